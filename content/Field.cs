namespace Brenmoor.Content;

/// <summary>Where things stand in the mine. The camera sees x within ±8 and y from about -5 to 23.</summary>
internal static class Field
{
    public const float FieldOfView = 26.7f;

    public const float WallSide = 15;
    public const float WallBottom = 5;
    public const float WallTop = WallBottom + WallSide;
    public const float WallEdge = WallSide / 2;
    public const float WallMiddle = WallBottom + WallSide / 2;
    public const int RocksPerSide = 42;

    /// <summary>The rocks stand behind the plane of play, so that buried things show in front of them.</summary>
    public const float RockDepth = 0.95f;

    public const float GemDepth = -0.4f;

    /// <summary>The side of the square in which things are buried; small enough to keep each over the wall.</summary>
    public const float BurialSide = 14;

    /// <summary>Shots test their path from here up: a little below the wall.</summary>
    public const float SamplingHeight = 3.5f;

    public const float RailHeight = -1.35f;
    public const float FloorHeight = -4.35f;
    public const float PatrolReach = 5.9f;
    public const float CartSpacing = 1.85f;

    public static readonly Vector3 Camera = new(0, 9, -60);
    public static readonly Vector3 WallCenter = new(0, WallMiddle, 0);

    /// <summary>In front of the rail, so that the carts pass behind it.</summary>
    public static readonly Vector3 Gun = new(0, 0.1f, -1.7f);

    /// <summary>Where the held gems gather, under the horseshoe and over the waiting cart.</summary>
    public static readonly Vector3 Magnet = new(5.3f, 1.25f, 0);
}
