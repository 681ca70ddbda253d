/// <summary>Marks a field that the registry fills with the service of the field's class.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DependencyAttribute : Attribute
{
    /// <summary>The name of a parameterless method to call after each filling; empty for none.</summary>
    public string hook = "";
}
