namespace Brenmoor.Engine;

/// <summary>A perspective view along its forward axis, covering the whole screen.</summary>
public sealed class Camera : Component
{
    private const float Near = 1;
    private const float Far = 300;

    /// <summary>The main camera draws the game, and follows the virtual camera when there is one.</summary>
    public bool IsMain { get; init; }

    /// <summary>The vertical angle, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public Color Background { get; init; } = Color.Black;

    /// <summary>From the world to clip space, with depth from -1 to 1.</summary>
    internal Matrix4x4 ViewProjection => Transform.WorldToLocal * new Matrix4x4(
        1 / HalfExtent.X, 0, 0, 0,
        0, 1 / HalfExtent.Y, 0, 0,
        0, 0, (Far + Near) / (Far - Near), 1,
        0, 0, -2 * Far * Near / (Far - Near), 0);

    /// <summary>Half of what is visible at a distance of 1.</summary>
    private Vector2 HalfExtent => new Vector2(Screen.Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    /// <summary>The world point for x and y in [0, 1] across the view, at a distance z in front of the camera.</summary>
    public Vector3 ViewportToWorld(Vector3 point)
    {
        var local = new Vector3((point.AsVector2() * 2 - Vector2.One) * HalfExtent, 1) * point.Z;
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    /// <summary>As <see cref="ViewportToWorld"/>, with x and y in screen pixels.</summary>
    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Screen.Size, 1));

    protected internal override void OnCreated() => World.Current.Stage.Cameras.Add(this);
}
