namespace Brenmoor.Engine;

/// <summary>Named data that content makes once and that outlives every scene.</summary>
public abstract class DataAsset : IPerishable
{
    public string Name { get; private set; } = "";

    bool IPerishable.IsAlive => true;

    /// <summary>Makes an asset: the reset hook, then the edits, then the validation hook.</summary>
    public static T Make<T>(string name, Action<T>? edit = null)
        where T : DataAsset, new()
    {
        var asset = new T { Name = name };
        asset.OnReset();
        edit?.Invoke(asset);
        asset.OnValidate();
        Serialization.Store(asset);
        Serialization.Restore(asset);
        return asset;
    }

    public override string ToString() => $"{GetType().Name} {Name}";

    /// <summary>The reset hook: gives a new asset its starting values.</summary>
    protected virtual void OnReset() { }

    /// <summary>The validation hook: brings edited values back within their limits.</summary>
    protected virtual void OnValidate() { }
}
