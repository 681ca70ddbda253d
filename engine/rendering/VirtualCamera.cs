namespace Brenmoor.Engine;

/// <summary>A viewpoint with a lens. The main camera takes the place and the angle of the newest one before each drawing.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>The lens's vertical angle, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    internal void Steer(Camera camera)
    {
        camera.Transform.Position = Transform.Position;
        camera.Transform.Rotation = Transform.Rotation;
        camera.FieldOfView = FieldOfView;
    }

    protected internal override void OnCreated() => World.Current.Stage.VirtualCameras.Add(this);
}
