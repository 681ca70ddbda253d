/// <summary>Sets the frame rate to the display's refresh rate, once.</summary>
public class FPSUnlock : Component
{
    public int developmentTargetFps;

    /// <summary>From 0 to 2.</summary>
    public int vsyncCount;

    protected override void OnCreated()
    {
        Platform.Display.TargetFrameRate = Platform.Display.RefreshRate;
        Platform.Display.VerticalSyncCount = vsyncCount;
    }
}
