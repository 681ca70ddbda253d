/// <summary>Marks an integer vector field that an editor shows as a range. It does nothing in the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class VectorIntRangeAttribute : Attribute;
