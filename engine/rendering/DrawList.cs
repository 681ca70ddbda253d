namespace Brenmoor.Engine;

/// <summary>All that one frame shows, in drawing order: meshes, then quads, then widgets.</summary>
public sealed class DrawList
{
    public Color Background { get; internal set; }
    public Matrix4x4 ViewProjection { get; internal set; }
    public Vector3 CameraPosition { get; internal set; }
    public float Time { get; internal set; }
    public List<MeshDraw> Meshes { get; } = [];
    public List<Quad> Quads { get; } = [];
    public List<WidgetDraw> Widgets { get; } = [];
}
