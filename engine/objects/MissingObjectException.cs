namespace Brenmoor.Engine;

/// <summary>An object that was needed is absent or has been destroyed.</summary>
public sealed class MissingObjectException(Type kind) : InvalidOperationException($"The {kind.Name} is missing or has been destroyed.");
