namespace Brenmoor.Engine;

/// <summary>A scene object's place in the hierarchy and in space: x right, y up, z forward.</summary>
public sealed class Transform : IPerishable
{
    private Matrix4x4 localToWorld;
    private Matrix4x4? worldToLocal;
    private bool isStale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }
    public bool IsAlive => Owner.IsAlive;
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => ChildList;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }
    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Vector3.Transform(value, Parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from here up; exact unless a rotated child lies under an uneven scale.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (!isStale)
                return localToWorld;

            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            isStale = false;
            worldToLocal = null;
            return localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        }
    }

    /// <summary>Not a number throughout while a scale is zero, so that nothing hits such an object.</summary>
    public Matrix4x4 WorldToLocal
    {
        get
        {
            if (!isStale && worldToLocal is { } known)
                return known;

            Matrix4x4.Invert(LocalToWorld, out var inverse);
            worldToLocal = inverse;
            return inverse;
        }
    }

    internal List<Transform> ChildList { get; } = [];

    /// <summary>Moves under a parent and into its scene, keeping the world placement; null moves to the top level.</summary>
    /// <exception cref="MissingObjectException">Either object has been destroyed.</exception>
    public void AttachTo(Transform? parent)
    {
        this.OrFail();
        parent?.OrFail();
        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
                throw new InvalidOperationException($"{Owner} cannot be attached under itself.");
        }

        RebaseOnto(parent);
        Owner.MoveTo(parent?.Owner.Scene ?? Owner.Scene, parent);
    }

    public void MakeFirstChild()
    {
        if (Parent?.ChildList.Remove(this) == true)
            Parent.ChildList.Insert(0, this);
    }

    /// <summary>The first direct child of that name, or null.</summary>
    public Transform? FindChild(string name) => ChildList.Find(child => child.Owner.Name == name);

    /// <summary>Rewrites the local values so that they give the present world placement under another parent.</summary>
    internal void RebaseOnto(Transform? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        LocalPosition = parent is null ? position : Vector3.Transform(position, parent.WorldToLocal);
        LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        LocalScale = parent is null ? scale : scale / parent.Scale;
    }

    internal void Link(Transform? parent)
    {
        Parent = parent;
        (parent?.ChildList ?? Owner.Scene.RootList)?.Add(this);
        Invalidate();
    }

    internal void Unlink() => (Parent?.ChildList ?? Owner.Scene.RootList)?.Remove(this);

    private void Change<T>(ref T part, T value)
    {
        part = value;
        Invalidate();
    }

    private void Invalidate()
    {
        // The children of a stale transform are always stale too.
        if (isStale)
            return;

        isStale = true;
        foreach (var child in ChildList)
            child.Invalidate();
    }
}
