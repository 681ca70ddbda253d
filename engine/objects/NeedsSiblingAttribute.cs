namespace Brenmoor.Engine;

/// <summary>The component can only be added to an object that already has a component of the given class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NeedsSiblingAttribute(Type sibling) : Attribute
{
    public Type Sibling => sibling;
}
