namespace Brenmoor.Engine;

/// <summary>A scene object can hold at most one component of this class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class OnePerObjectAttribute : Attribute;
