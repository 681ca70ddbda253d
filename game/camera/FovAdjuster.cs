/// <summary>Fits the lens to the screen once, so that the view is about equally wide on screens of any shape.</summary>
public class FovAdjuster : Component
{
    // The main camera must have taken up the base angle before it is measured.
    private const int SettlingFrames = 3;

    public required VirtualCamera virtCam;
    public float fovBase = 30;

    /// <summary>The width to be seen at a distance of 1.</summary>
    public float scaleBase = 0.2679609f;

    protected override void OnFirstFrame()
    {
        virtCam.FieldOfView = fovBase;
        this.WaitForFrames(FitToScreen, SettlingFrames);
    }

    private void FitToScreen()
    {
        var camera = Platform.MainCamera.OrFail();
        float width = camera.ViewportToWorld(new Vector3(1, 0, 1)).X - camera.ViewportToWorld(new Vector3(0, 0, 1)).X;
        virtCam.FieldOfView = scaleBase / width * fovBase;
    }
}
