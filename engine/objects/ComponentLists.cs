namespace Brenmoor.Engine;

/// <summary>Upkeep of the lists in which the engine's services keep their components.</summary>
internal static class ComponentLists
{
    public static void RemoveDead<T>(this List<T> components)
        where T : Component => components.RemoveAll(static component => !component.IsAlive);
}
