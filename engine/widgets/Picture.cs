namespace Brenmoor.Engine;

/// <summary>An image or a panel: a sprite stretched over the widget, except for the sprite's border.</summary>
public class Picture : Widget
{
    public Sprite? Sprite { get; set; }

    /// <summary>The sprite to draw at this moment.</summary>
    public virtual Sprite? ShownSprite => Sprite;
}
