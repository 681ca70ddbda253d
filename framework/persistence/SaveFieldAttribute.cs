/// <summary>Marks a field of an <see cref="ISavable"/> component for the save document.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SaveFieldAttribute : Attribute;
