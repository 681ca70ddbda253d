/// <summary>Marks a method that an editor offers as a toolbar button. It does nothing in the game.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ToolbarButtonAttribute(string icon, int priority = 0, string tooltip = "", string guiStyle = "AppCommand") : Attribute
{
    public readonly int priority = priority;
    public readonly string icon = icon;
    public readonly string tooltip = tooltip;
    public readonly string guiStyle = guiStyle;
}
