namespace Brenmoor.Engine;

/// <summary>Calls the components' hooks in their order, from creation to destruction.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> pendingStarts = [];
    private readonly List<Component> updated = [];
    private readonly List<Component> stepped = [];
    private readonly Queue<SceneObject> markedObjects = [];
    private readonly Queue<Component> markedComponents = [];

    /// <summary>Runs all the creation hooks that are due, then all the enable hooks, each pass in execution order.</summary>
    public static void Activate(List<Component> components)
    {
        if (components.Exists(static component => component.Traits.ExecutionOrder != 0))
            components = [.. components.OrderBy(static component => component.Traits.ExecutionOrder)];

        components.ForEach(static component => component.OpenCreationPasses++);
        foreach (var component in components)
        {
            // A hook may switch objects off, so activity is tested again before each call.
            if (component.IsCreated || !component.IsAlive || !component.Owner.IsActiveInScene)
                continue;

            component.IsCreated = true;
            Guard.Run(static component => component.OnCreated(), component, component);
        }
        components.ForEach(static component => component.OpenCreationPasses--);

        foreach (var component in components)
        {
            if (component.HasRunEnableHook || component.OpenCreationPasses > 0 || !component.IsRunning)
                continue;

            component.HasRunEnableHook = true;
            World.Current.Lifecycle.QueueStart(component);
            Guard.Run(static component => component.OnEnabled(), component, component);
        }
    }

    /// <summary>Runs every destroy hook under the roots before anything dies, so that a hook can still use its neighbours.</summary>
    public static void DestroyNow(IReadOnlyList<SceneObject> roots)
    {
        // What a hook detaches dies all the same, and what it adds is owed a hook of its own.
        var doomed = roots.Where(root => root.IsAlive).ToList();
        List<Component> owed;
        do
        {
            doomed = [.. doomed.SelectMany(each => each.WithDescendants()).Distinct()];
            owed = [.. doomed.SelectMany(each => each.Components).Where(component => component.IsOwedDestroyHook)];
            owed.ForEach(component => component.RunDestroyHook());
        }
        while (owed.Count > 0);

        foreach (var sceneObject in doomed)
        {
            sceneObject.Die();
            foreach (var component in sceneObject.Components)
                component.Die();
        }
        foreach (var top in doomed.Where(each => each.Transform.Parent is not { IsAlive: false }))
            top.Transform.Unlink();
    }

    /// <summary>Runs the pending starts until none is left, those of objects made meanwhile included.</summary>
    public void RunFirstFrameStarts()
    {
        while (pendingStarts.Count > 0)
        {
            var batch = pendingStarts.ToArray();
            pendingStarts.Clear();
            foreach (var component in batch)
                Start(component);
        }
    }

    public void RunFrameUpdates() => RunOnEach(updated, static component => component.OnFrame());

    public void RunPhysicsSteps() => RunOnEach(stepped, static component => component.OnPhysicsStep());

    public void DestroyAtEndOfFrame(SceneObject sceneObject) => markedObjects.Enqueue(sceneObject);

    public void DestroyAtEndOfFrame(Component component) => markedComponents.Enqueue(component);

    public void DestroyMarked()
    {
        // Destroy hooks may mark more.
        while (markedComponents.Count + markedObjects.Count > 0)
        {
            if (markedComponents.TryDequeue(out var component))
                component.DestroyNow();
            else
                markedObjects.Dequeue().DestroyNow();
        }
    }

    private static void RunOnEach(List<Component> components, Action<Component> hook)
    {
        components.RemoveDead();
        foreach (var component in components)
        {
            if (component.IsRunning)
                Guard.Run(hook, component, component);
        }
    }

    private static void InsertInOrder(List<Component> components, Component component)
    {
        int index = components.Count;
        while (index > 0 && components[index - 1].Traits.ExecutionOrder > component.Traits.ExecutionOrder)
            index--;
        components.Insert(index, component);
    }

    private void QueueStart(Component component)
    {
        if (component.HasStarted || component.IsStartPending)
            return;

        component.IsStartPending = true;
        InsertInOrder(pendingStarts, component);
    }

    private void Start(Component component)
    {
        component.IsStartPending = false;
        if (!component.IsRunning)
            return;

        component.HasStarted = true;
        if (component.Traits.HasFrameUpdate)
            InsertInOrder(updated, component);
        if (component.Traits.HasPhysicsStep)
            InsertInOrder(stepped, component);
        Guard.Run(static component => component.OnFirstFrame(), component, component);
    }
}
