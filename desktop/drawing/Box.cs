namespace Brenmoor.Desktop;

/// <summary>An upright rectangle, by its bottom-left and top-right corners.</summary>
internal readonly record struct Box(Vector2 Low, Vector2 High)
{
    public static Box Unit => new(Vector2.Zero, Vector2.One);
}
