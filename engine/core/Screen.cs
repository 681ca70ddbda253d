namespace Brenmoor.Engine;

/// <summary>The fixed portrait screen that the game is laid out on; the host fits it to its window.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);
}
