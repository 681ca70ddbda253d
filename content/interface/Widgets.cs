/*
 * Extension methods that build interface objects from a parent, a place and a size. Group is the
 * base: it adds a child, on which Plate, Icon, Text and Button put one component. Plate, Group and
 * the canvas calls return the object, so that more can be nested in it, while Icon, Text and
 * Button return the component, whose Owner leads back to the object. Things that merely decorate
 * let the pointer through, so a button still gets clicks on its icon or caption.
 */
namespace Brenmoor.Content;

/// <summary>The interface's building blocks. Places and sizes are screen pixels, measured from the parent's middle.</summary>
internal static class Widgets
{
    /// <summary>Makes the object a canvas whose middle is the screen's.</summary>
    public static SceneObject AsCanvas(this SceneObject root, int order)
    {
        // Moves the origin to the middle of the screen, so a child at (0, 0) is centred and
        // negative places lie left or below.
        root.Transform.LocalPosition = new Vector3(Screen.Size / 2, 0);
        root.Add(new Canvas { Order = order });
        return root;
    }

    public static SceneObject Group(this SceneObject parent, string name, float x = 0, float y = 0) =>
        parent.AddChild(name, new Vector3(x, y, 0));

    /// <summary>
    /// The colour is nullable because a default argument has to be a constant; null stands for
    /// white.
    /// </summary>
    public static SceneObject Plate(
        this SceneObject parent, string name, Sprite sprite, (float X, float Y) at, (float Width, float Height) size, Color? color = null)
    {
        var plate = parent.Group(name, at.X, at.Y);
        plate.Add(new Picture { Sprite = sprite, Size = new Vector2(size.Width, size.Height), Color = color ?? Color.White });
        return plate;
    }

    /// <summary>A colour over the whole screen, which keeps clicks from what lies under it.</summary>
    public static SceneObject Veil(this SceneObject parent, string name, Color color) =>
        parent.Plate(name, Sprite.Solid, (0, 0), (Screen.Width, Screen.Height), color);

    /// <summary>
    /// The picture gets an object of its own, so it can be moved, turned or animated without its
    /// parent. It is square, with the size as its side.
    /// </summary>
    public static Picture Icon(this SceneObject parent, Sprite? sprite, (float X, float Y) at, float size, Color? color = null) =>
        parent.Group("Icon", at.X, at.Y)
            .Add(new Picture { Sprite = sprite, Size = new Vector2(size), Color = color ?? Color.White, BlocksPointer = false });

    /// <summary>Outlined text, which shrinks rather than grow wider than it may.</summary>
    public static Label Text(
        this SceneObject parent,
        string text,
        (float X, float Y) at,
        float fontSize,
        float width,
        Color? color = null,
        TextAlignment alignment = TextAlignment.Center) =>
        parent.Group("Text", at.X, at.Y).Add(new Label
        {
            Text = text,
            FontSize = fontSize,
            Size = new Vector2(width, fontSize * 2),
            Color = color ?? Color.White,
            Outline = Palette.Ink,
            Alignment = alignment,
            BlocksPointer = false,
        });

    /// <summary>
    /// The faces decide the raised and pressed looks, but all buttons share one disabled sprite and
    /// tint, so a disabled button looks the same whatever its colour. The caption is left to the
    /// caller, who adds it to the button's Owner.
    /// </summary>
    public static Button Button(
        this SceneObject parent, string name, Panels.ButtonFaces faces, (float X, float Y) at, (float Width, float Height) size) =>
        parent.Group(name, at.X, at.Y).Add(new Button
        {
            Size = new Vector2(size.Width, size.Height),
            Sprite = faces.Raised,
            PressedSprite = faces.Pressed,
            DisabledSprite = Panels.DisabledButton,
            DisabledTint = new Color(0.72f, 0.72f, 0.8f),
            PressDepth = Panels.PressDepth,
        });

    /// <summary>
    /// Returns the panel so that it can end a chain of calls; whoever shows it later calls
    /// Switch(true).
    /// </summary>
    public static SceneObject SwitchedOff(this SceneObject panel)
    {
        panel.Switch(false);
        return panel;
    }
}
