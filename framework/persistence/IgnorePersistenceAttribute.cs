/// <summary>Keeps a <see cref="PersistentBehaviour{T}"/> class, and those derived from it, from being created at start-up.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class IgnorePersistenceAttribute : Attribute;
