namespace Brenmoor.Content;

/// <summary>The numbers that decide how the game plays. A vector is a range. After a change, run the balance benchmark.</summary>
internal static class Tuning
{
    // Upgrades. The first level of each is owned from the start.
    public static readonly (int Price, float Shots)[] Ammo =
        [(0, 52), (60, 62), (220, 74), (500, 88), (1000, 105), (1700, 125)];

    // An interval stretches to whole frames. At 60 a second the upgrades take 20, 17, 14, 12 and 10, each just short of its count.
    public static readonly (int Price, float ShotsPerSecond)[] FireRate =
        [(0, 2.5f), (80, 3.1f), (250, 3.6f), (550, 4.4f), (1000, 5.2f), (1600, 6.3f)];

    public static readonly (int Price, float HoleRadius, float ShotSpeed, float Shake)[] Guns =
    [
        (0, 0.8f, 30, 0.05f),
        (400, 0.95f, 34, 0.06f),
        (1400, 1.1f, 38, 0.06f),
        (3000, 1.3f, 44, 0.08f),
    ];

    // Aiming: a drag across the whole window swings the barrel from limit to limit.
    public const float DegreesPerUnitDragged = 18.5f;

    // Gems.
    public const int GemBands = 4;
    public const float MostGemsPerBand = 3;
    public const int GemScatter = 1;
    public const float SpecialGemChance = 0.06f;
    public const float SpecialGemScale = 2.1f;
    public static readonly Curve GemDensityByHeight = new((0, 0.8f), (0.5f, 1), (1, 1.1f));
    public static readonly Vector2 GemScale = new(0.95f, 1.25f);
    public static readonly Vector2 GemValue = new(8, 14);
    public static readonly Vector2 ValuableValue = new(50, 80);

    // Rock chunks.
    public const float ChunkPlenty = 1.5f;
    public static readonly Vector2 ChunkValue = new(1, 2);

    // Crates and the rocket.
    public const float CrateHoleRadius = 2.2f;
    public const float SpecialCrateChance = 0.15f;
    public const float SpecialCrateScale = 1.45f;
    public const float RocketHoleRadius = 2.9f;
    public const float RocketSpeed = 15;
    public const float RocketShake = 0.2f;
    public const float SecondsAfterRocket = 0.8f;
    public static readonly Vector2 CrateCount = new(2, 4);
    public static readonly Vector2 CrateFuseSeconds = new(0.45f, 0.7f);

    // The way from the wall to the money: the player waits on it for the win, so it is quick.
    public const float MagnetPull = 2.6f;
    public const float MagnetHoldSeconds = 1.6f;
    public const int GemsPerCart = 4;
    public const float CollectorSpeed = 9;

    // Presentation.
    public const float BlastShake = 0.13f;
    public const float GunRattle = 0.06f;
    public const float LoadingPanelSeconds = 1.6f;
}
