namespace Brenmoor.Engine;

/// <summary>
/// The serialisation callbacks, for a component, a data asset, or a value in a field of either.
/// Content is stored when its recipe has run, and restored when it enters play, before any other hook.
/// </summary>
public interface ISerializationHooks
{
    void OnBeforeSerialize();

    void OnAfterDeserialize();
}
