namespace Brenmoor.Engine;

/// <summary>Marks a method that an editor may offer as a command. It does nothing in the game.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EditorCommandAttribute(string title) : Attribute
{
    public string Title => title;
}
