/// <summary>Buries gems in bands through the block that its transform spans, and one valuable item in the top band.</summary>
public class GemDistributor : Component
{
    private const float Spacing = 1;

    /// <summary>Templates, one of which is picked for each level.</summary>
    public Transform[] valuableItems = [];

    /// <summary>The gem template.</summary>
    public required Transform toDistribute;

    public float zPos = -0.2f;

    /// <summary>The radius by which each gem is shifted after the spacing test.</summary>
    public int gemRandomOffset = 2;

    /// <summary>The number of bands.</summary>
    public int verticalSegmentCount = 4;

    /// <summary>The density by height, read at each band's lower edge.</summary>
    public required Curve distributionCurve;

    /// <summary>A band gets up to its density times this many gems.</summary>
    public float distributionMult = 2;

    public void Distribute()
    {
        var random = Platform.Random;
        var (low, high) = Scatter.InnerBox(Transform);
        int bands = Math.Max(verticalSegmentCount, 1);
        float bandHeight = (high.Y - low.Y) / bands;

        List<Vector3> points = [];
        for (int band = 0; band < verticalSegmentCount; band++)
        {
            float count = random.NextFloat(0, distributionCurve.At((float)band / bands) * distributionMult);
            for (int i = 0; i < count; i++)
                points.Add(Scatter.PointApartFrom(points, Spacing, BandLow(band), BandHigh(band)));
        }

        foreach (var point in points)
        {
            var gem = Template.Copy(toDistribute, Transform);
            var shift = random.NextInUnitCircle() * gemRandomOffset;
            gem.Rotation = random.NextRotation();
            gem.Position = new Vector3(point.AsVector2() + shift, zPos);
        }

        Template.Copy(valuableItems.GetRandomElement(), Transform).Position = Scatter.Point(BandLow(bands - 1), BandHigh(bands - 1));

        Vector2 BandLow(int band) => low with { Y = low.Y + bandHeight * band };

        Vector2 BandHigh(int band) => high with { Y = low.Y + bandHeight * (band + 1) };
    }

    protected override void OnCreated() => Gem.ResetLists();

    protected override void OnFirstFrame() => Distribute();
}
