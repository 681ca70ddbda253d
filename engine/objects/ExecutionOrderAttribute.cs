namespace Brenmoor.Engine;

/// <summary>Within each kind of hook, classes of a lower order run first. The default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order => order;
}
