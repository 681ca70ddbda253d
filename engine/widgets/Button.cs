namespace Brenmoor.Engine;

/// <summary>A picture that is clicked by pressing and releasing on it, or on a widget under it in the hierarchy.</summary>
public sealed class Button : Picture
{
    public WiredEvent Clicked { get; init; } = [];
    public bool IsInteractable { get; set; } = true;

    public Sprite? PressedSprite { get; init; }
    public Sprite? DisabledSprite { get; init; }

    /// <summary>The pixels by which its children sink while it is pressed.</summary>
    public float PressDepth { get; init; }

    /// <summary>Multiplies its children's colours while it is not interactable.</summary>
    public Color DisabledTint { get; init; } = Color.White;

    public bool IsPressed { get; internal set; }

    public override Sprite? ShownSprite => (!IsInteractable ? DisabledSprite : IsPressed ? PressedSprite : null) ?? Sprite;
}
