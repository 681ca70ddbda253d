namespace Brenmoor.Engine;

/// <summary>The heading under which an editor shows this field and those after it. It does nothing in the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EditorHeadingAttribute(string title) : Attribute
{
    public string Title => title;
}
