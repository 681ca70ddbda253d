namespace Brenmoor.Engine;

/// <summary>The primary button and the pointer position, in screen pixels from the bottom left.</summary>
public sealed class Pointer
{
    private List<PointerEdge> incoming = [];
    private bool isDown;

    public Vector2 Position { get; private set; }
    public bool IsHeld { get; private set; }

    /// <summary>Latched apart from <see cref="IsHeld"/>, so a click shorter than a frame still counts.</summary>
    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    /// <summary>This frame's presses and releases, in order.</summary>
    internal List<PointerEdge> Edges { get; private set; } = [];

    /// <summary>For the host, between frames.</summary>
    public void ReportMove(Vector2 position) => Position = position;

    /// <summary>For the host, between frames. A report that changes nothing is ignored.</summary>
    public void ReportButton(bool down)
    {
        if (isDown == down)
            return;

        isDown = down;
        incoming.Add(new PointerEdge(down, Position));
    }

    /// <summary>For the host, between frames: ends a press whose release will not be seen. That is no click.</summary>
    public void CancelPress()
    {
        if (!isDown)
            return;

        isDown = false;
        incoming.Add(new PointerEdge(IsPress: false, Position, IsCancelled: true));
    }

    internal void BeginFrame()
    {
        (Edges, incoming) = (incoming, Edges);
        incoming.Clear();
        IsHeld = isDown;
        WasPressed = Edges.Exists(static edge => edge.IsPress);
        WasReleased = Edges.Exists(static edge => !edge.IsPress);
    }

    internal readonly record struct PointerEdge(bool IsPress, Vector2 Position, bool IsCancelled = false);
}
