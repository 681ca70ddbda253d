namespace Brenmoor.Harness;

/// <summary>The pixels of a window, looked at by the engine's screen coordinates whatever the window's size.</summary>
public sealed class Screenshot(int width, int height, Color[] pixelsFromTop)
{
    public Color At(float x, float y) =>
        pixelsFromTop[(int)((Screen.Height - y) * height / Screen.Height) * width + (int)(x * width / Screen.Width)];

    /// <summary>The share of an area whose colour passes a test.</summary>
    public float Share(PixelRect area, Func<Color, bool> test)
    {
        const int Step = 4;
        var (passed, all) = (0, 0);
        for (int y = area.Y + 1; y < area.Top; y += Step)
        {
            for (int x = area.X; x < area.Right; x += Step, all++)
                passed += test(At(x, y)) ? 1 : 0;
        }
        return (float)passed / all;
    }
}
