/*
 * Gathers the frame's camera, meshes, translucent quads and widgets into one draw list that is
 * refilled on every call, so a returned list holds only until the next Compose. Dead components
 * are dropped first. Without a running main camera the world is skipped, but the widgets are still
 * composed.
 */
namespace Brenmoor.Engine;

/// <summary>Knows everything visible, and composes each frame's draw list from it.</summary>
internal sealed class Stage(ParticlePlayer particles, WidgetLayer widgets)
{
    private readonly DrawList frame = new();
    private readonly List<(float Depth, Translucent Item)> translucent = [];

    public List<Camera> Cameras { get; } = [];
    public List<VirtualCamera> VirtualCameras { get; } = [];
    public List<Renderer> Renderers { get; } = [];
    public List<SpriteView> Sprites { get; } = [];

    public Camera? MainCamera => Cameras.Find(static camera => camera.IsMain && camera.IsRunning);

    public DrawList Compose(float time)
    {
        Cameras.RemoveDead();
        VirtualCameras.RemoveDead();
        Renderers.RemoveDead();
        Sprites.RemoveDead();

        var camera = MainCamera;
        frame.Time = time;
        frame.Background = camera?.Background ?? Color.Black;
        frame.Meshes.Clear();
        frame.Quads.Clear();
        if (camera is not null)
            AddWorld(camera);
        widgets.Compose(frame.Widgets, camera);
        return frame;
    }

    private void AddWorld(Camera camera)
    {
        // Steering must come before the matrix and position are read, or the frame would show the
        // camera's former view.
        VirtualCameras.FindLast(static viewpoint => viewpoint.IsRunning)?.Steer(camera);
        frame.ViewProjection = camera.ViewProjection;
        frame.CameraPosition = camera.Transform.Position;

        foreach (var renderer in Renderers)
        {
            if (renderer.IsShown)
                renderer.AddDraws(frame.Meshes);
        }

        var forward = camera.Transform.Forward;
        foreach (var sprite in Sprites)
        {
            // Leaving out the camera's own position shifts every depth equally, so the order stays
            // right.
            if (sprite.IsShown)
                translucent.Add((Vector3.Dot(sprite.Transform.Position, forward), sprite));
        }
        foreach (var effect in particles.Playing)
        {
            if (effect.IsAlive && !effect.IsMarkedForDestruction)
                translucent.Add((Vector3.Dot(effect.Transform.Position, forward), effect));
        }

        // Swapping a and b puts greater depths first, 9 before 4, while equal depths go by rising
        // serial; Sort is not stable, so without the serial ties could flicker.
        translucent.Sort(static (a, b) => (b.Depth, a.Item.Serial).CompareTo((a.Depth, b.Item.Serial)));
        foreach (var (_, item) in translucent)
            item.AddQuads(frame.Quads, camera.Transform);
        translucent.Clear();
    }
}
