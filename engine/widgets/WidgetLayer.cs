/*
 * Keeps the canvases sorted from bottom to top and flattens their widget trees into one draw list.
 * Compose serves both drawing and hit testing, so the pointer meets widgets in the order in which
 * they are drawn. DeliverClicks remembers the button under a press in held, and a release raises
 * Clicked only if it lands on that same button.
 */
namespace Brenmoor.Engine;

/// <summary>Lays the canvases over the game and hands clicks to their buttons.</summary>
internal sealed class WidgetLayer
{
    private readonly List<Canvas> canvases = [];
    private readonly List<WidgetDraw> underPointer = [];
    private Button? held;

    /// <summary>
    /// Equal orders keep their order of arrival: adding 1 to 0, 1, 2 inserts at index 2, and with
    /// no lower or equal order the index is -1 + 1 = 0.
    /// </summary>
    public void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    /// <summary>Lists the visible widgets from the bottom one to the top one.</summary>
    public void Compose(List<WidgetDraw> draws, Camera? camera)
    {
        draws.Clear();
        canvases.RemoveDead();
        foreach (var canvas in canvases)
        {
            if (canvas.IsShown && (!canvas.WorldCamera.Exists() || canvas.WorldCamera == camera))
                AddTree(draws, canvas.Transform, 0, Color.White);
        }
    }

    public void DeliverClicks(Pointer pointer)
    {
        foreach (var (isPress, position, isCancelled) in pointer.Edges)
        {
            // Both are read before held changes, because the release test below needs the old one.
            var (button, wasHeld) = (ButtonAt(position), held);
            held?.IsPressed = false;
            held = isPress ? button : null;
            if (!isPress && !isCancelled && button is not null && button == wasHeld)
                Guard.Run(static clicked => clicked.Raise(), button.Clicked, button);
        }
        // Runs even without edges, so sliding off the held button raises it and sliding back
        // presses it again.
        held?.IsPressed = ButtonAt(pointer.Position) == held;
    }

    private static void AddTree(List<WidgetDraw> draws, Transform node, float sunk, Color tint)
    {
        if (!node.Owner.IsActiveInScene)
            return;

        if (node.Owner.Find<Widget>() is { IsShown: true } widget)
        {
            draws.Add(new WidgetDraw(widget, node.LocalToWorld * Matrix4x4.CreateTranslation(0, -sunk, 0), tint));
            if (widget is Button { IsInteractable: false } disabled)
                tint *= disabled.DisabledTint;
            else if (widget is Button { IsPressed: true } pressed)
                sunk += pressed.PressDepth;
        }

        foreach (var child in node.ChildList)
        {
            // A nested canvas is drawn in its own turn.
            if (child.Owner.Find<Canvas>() is null)
                AddTree(draws, child, sunk, tint);
        }
    }

    private Button? ButtonAt(Vector2 point)
    {
        Compose(underPointer, Platform.MainCamera);
        int top = underPointer.Count - 1;
        while (top >= 0 && !(underPointer[top].Widget.BlocksPointer && underPointer[top].Widget.Contains(point)))
            top--;

        // Only the topmost blocking widget counts, so a disabled button still shields whatever
        // lies beneath it.
        var button = top < 0 ? null : underPointer[top].Widget.Owner.FindUpwards<Button>();
        underPointer.Clear();
        return button is { IsInteractable: true, IsRunning: true } ? button : null;
    }
}
