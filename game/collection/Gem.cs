using Corlin.VeltraRenderer;

/// <summary>A buried gem: falls when dug free and pays at the collector. Collecting the last one wins the level.</summary>
public class Gem : DependencyBehaviour
{
    private const float SpecialValueFactor = 20;
    private const float Saturation = 0.8f;
    private const float Brightness = 0.9f;
    private const float GlowAlpha = 0.6f;
    private const float GlowDepth = 0.2f;

    /// <summary>The gems that are still buried.</summary>
    public static List<SceneObject> gemsRemaining = [];

    /// <summary>The gems that are loose and not yet collected.</summary>
    public static List<SceneObject> gemsDropped = [];

    [Dependency]
    public CurrencyManager dCurrencyManager = null!;

    public required SoundAsset gemCollectSound;
    public float specialGemScale = 3;

    /// <summary>From 0 to 1.</summary>
    public float specialGemSpawnChance;

    public required Transform sparkleTran;
    public required SpriteView glowSpriteRend;

    /// <summary>The factor on an ordinary gem's size and value.</summary>
    public Vector2 scaleMultMinMax = Vector2.One;

    public Vector3 sparkleOffset;

    /// <summary>The world x within which <see cref="Drop"/> keeps the gem.</summary>
    public Vector2 xClampOnDrop;

    public Vector2 gemMonetaryValueMinMax;

    /// <summary>The gem's own body, found at its first frame.</summary>
    public Body2D? rigid;

    private bool ignoreMagnet;
    private float dropTime;
    private int gemMonetaryValue;
    private Color gemColor;
    private bool isCollected;

    public bool GetIgnoreMagnet => ignoreMagnet;

    /// <summary>Seconds of game time since the gem was freed.</summary>
    public float TimeSinceDrop => Platform.Clock.Time - dropTime;

    /// <summary>Makes the gem loose, so that it starts to fall.</summary>
    public void Dislodge()
    {
        gemsRemaining.Remove(Owner);
        gemsDropped.Add(Owner);
        dropTime = Platform.Clock.Time;
        rigid.OrFail().IsSimulated = true;
    }

    /// <summary>Takes the gem from the magnet and lets it fall straight down.</summary>
    public void Drop()
    {
        ignoreMagnet = true;
        var position = Transform.Position;
        Transform.Position = position with { X = position.X < xClampOnDrop.X ? xClampOnDrop.X : Math.Min(position.X, xClampOnDrop.Y) };
        rigid.OrFail().Constraints = BodyConstraints.FixedX;
    }

    [RunAtStartup(StartupMoment.BeforeSplashScreen)]
    internal static void ResetLists() => (gemsDropped, gemsRemaining) = ([], []);

    protected override void OnFirstFrame()
    {
        rigid = Owner.Find<Body2D>();
        gemsRemaining.Add(Owner);

        float size = scaleMultMinMax.GetFloatBetween();
        bool isSpecial = Platform.Random.NextUnit() <= specialGemSpawnChance;
        Transform.LocalScale *= isSpecial ? specialGemScale : size;
        gemColor = Color.FromHsv(Platform.Random.NextUnit(), Saturation, Brightness);
        gemMonetaryValue = (int)MathF.Round((isSpecial ? SpecialValueFactor : size) * gemMonetaryValueMinMax.GetIntBetween());

        Owner.Find<VeltraRenderer>()?.TrySetPropertyValue(InternalConstants.ShaderKeys.BaseColor, gemColor);
        glowSpriteRend.Color = gemColor = gemColor with { A = GlowAlpha };
        sparkleTran.Position = Transform.Position + sparkleOffset;
        glowSpriteRend.Transform.Position = Transform.Position + Vector3.UnitZ * GlowDepth;
        glowSpriteRend.Transform.Rotation = Rotations.LookingAlong(-Vector3.UnitZ);
    }

    protected override void OnTriggerContact(Collider2D other)
    {
        // More contacts can arrive before the end of the frame, when the gem is destroyed.
        if (isCollected || other.Owner.FindUpwards<Bulldozer>() is not { } collector)
            return;

        isCollected = true;
        gemsDropped.Remove(Owner);
        dCurrencyManager.AddMoney(gemMonetaryValue);

        var burst = ResourcePool.Require().gemExploPool.Next().OrFail();
        burst.Play();
        burst.Transform.Position = Transform.Position - Vector3.UnitZ;
        burst.Init(gemColor);
        collector.coinsPfx.Play();
        SoundManager.PlayOnce(gemCollectSound);
        HapticFeedbackController.Instance?.MakeHapticFeedback(1);

        Owner.Destroy();
        if (gemsRemaining.Count == 0 && gemsDropped.Count == 0)
            gameManager.WinGame();
    }
}
