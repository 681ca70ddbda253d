namespace Brenmoor.Engine;

/// <summary>The root of a tree of widgets, whose positions are screen pixels. Later siblings are drawn on top.</summary>
public sealed class Canvas : Component
{
    /// <summary>A canvas of a higher order is drawn over one of a lower.</summary>
    public int Order { get; init; }

    /// <summary>While bound to a living camera, the canvas shows only when that camera draws the game.</summary>
    public Camera? WorldCamera { get; set; }

    protected internal override void OnCreated() => World.Current.Widgets.Add(this);
}
