/// <summary>Buries some crates and one rocket box in the rectangle that its transform spans.</summary>
public class TntAndRocketDistributor : Component
{
    private const float Spacing = 2;

    public required Transform rocketBox;
    public required Transform tnt;
    public Vector2 tntCountMinMax;

    public void Distribute()
    {
        List<Vector3> placed = [];
        var (low, high) = Scatter.InnerBox(Transform);
        int crates = tntCountMinMax.GetIntBetween();
        // Runs once more than there are crates: for 3 crates, passes 0 to 2 copy the crate and
        // pass 3 the rocket box, which is placed even when the count is 0.
        for (int i = 0; i <= crates; i++)
        {
            var point = Scatter.PointApartFrom(placed, Spacing, low, high);
            var copy = Template.Copy(i < crates ? tnt : rocketBox);
            // Only X and Y are scattered; the copy keeps its own depth.
            copy.Position = point with { Z = copy.Position.Z };
            placed.Add(copy.Position);
        }
    }

    protected override void OnFirstFrame() => this.WaitForFrame(Distribute);
}
