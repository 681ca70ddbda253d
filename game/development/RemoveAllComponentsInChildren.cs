/// <summary>An editing tool that strips a hierarchy down to its transforms.</summary>
public class RemoveAllComponentsInChildren : Component
{
    /// <summary>Destroys at once, last first, every component of this object and its active descendants, this one included.</summary>
    [EditorCommand("Delete Children")]
    public void Execute()
    {
        foreach (var component in ComponentsUnder(Owner).Reverse().OrderBy(component => component == this).ToList())
            component.DestroyNow();
    }

    private static IEnumerable<Component> ComponentsUnder(SceneObject parent) => parent.Components.Concat(
        parent.Transform.Children.Select(child => child.Owner).Where(child => child.IsSwitchedOn).SelectMany(ComponentsUnder));
}
