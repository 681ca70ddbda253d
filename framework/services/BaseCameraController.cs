/// <summary>The base of a scene's camera service.</summary>
public class BaseCameraController : Pelko.ServiceDependencyBehaviour<BaseCameraController>
{
    private readonly VirtualCamera? cam;

    public VirtualCamera? GetCamera { get => cam; init => cam = value; }
}
