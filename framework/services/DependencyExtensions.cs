/// <summary>The check that dependents made by hand before there was injection.</summary>
public static class DependencyExtensions
{
    /// <summary>Disables the component and logs an error when the dependency is missing.</summary>
    [Obsolete("Mark the field with the Dependency attribute instead.")]
    public static void AssignDependency(this Component component, object? dependency)
    {
        if (dependency is not null)
            return;

        component.IsEnabled = false;
        Log.Error("Dependency could not be found", component);
    }
}
