namespace Brenmoor.Engine;

/// <summary>A graphic of the interface: a coloured rectangle centred on its object.</summary>
public abstract class Widget : Component
{
    public required Vector2 Size { get; init; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it keeps the pointer from the widgets below it.</summary>
    public bool BlocksPointer { get; init; } = true;

    internal bool Contains(Vector2 screenPoint)
    {
        var local = Vector2.Abs(Vector2.Transform(screenPoint, Transform.WorldToLocal));
        return local.X <= Size.X / 2 && local.Y <= Size.Y / 2;
    }
}
