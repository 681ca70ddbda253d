/// <summary>Marks a field that an editor shows but does not change. It does nothing in the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
