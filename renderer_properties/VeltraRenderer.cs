using static Corlin.VeltraRenderer.MaterialPropertyData;

namespace Corlin.VeltraRenderer;

/// <summary>Gives one renderer its own values for shader properties, without touching the materials that it shares.</summary>
[NeedsSibling(typeof(Renderer))]
[OnePerObject]
public class VeltraRenderer : Component
{
    public static bool UseDisplayPropertyName;

    private readonly List<MaterialPropertyData> materialProperties = [];
    private readonly List<PropertyBlock> propertyBlocks = [];
    private Renderer? _renderer;
    private MeshHolder? _meshComponent;

    public Renderer GetRenderer => _renderer.Exists() ? _renderer : _renderer = Owner.Find<Renderer>().OrFail();
    public MeshHolder? GetMeshComponent => _meshComponent.Exists() ? _meshComponent : _meshComponent = Owner.Find<MeshHolder>();

    /// <summary>The overrides themselves, in the order in which they are written: a later one wins.</summary>
    public List<MaterialPropertyData> GetMaterialProperties => materialProperties;

    private int GetMaterialCount => GetRenderer.Materials.Count;

    /// <summary>Sets an override and applies all of them. A failure is logged, and leaves no record that this call added.</summary>
    public bool TrySetPropertyValue<T>(string identifier, T value, int materialIndex = EverySlot, bool autoGenerate = true)
    {
        MaterialPropertyData? added = null;
        try
        {
            var data = GetPropertyData(identifier, materialIndex);
            if (data is null && autoGenerate)
            {
                Log.Warning(
                    $"Veltra Renderer: Property with name '{identifier}' was not found on object '{Owner}'. <b>Adding it automatically</b>",
                    this);
                data = added = AddProperty<T>(identifier, materialIndex);
            }

            if (data is null)
                throw new KeyNotFoundException(FormattableString.Invariant($"There is no override of {identifier} for slot {materialIndex}."));

            bool stored = data.UpdateValue(value);
            if (!stored)
                Unlist(added);
            ApplyPropertiesToBlock();
            return stored;
        }
        catch (Exception failure)
        {
            Unlist(added);
            Log.Error(failure.ToString(), Owner);
            return false;
        }
    }

    /// <summary>Reads an override whose type is exactly <typeparamref name="T"/>, adding a missing one from the material.</summary>
    public bool TryGetPropertyValue<T>(string identifier, out T? value, int matIndex = EverySlot, bool autoGenerate = true)
    {
        var data = GetPropertyData(identifier, matIndex);
        if (data is null && autoGenerate)
        {
            data = AddProperty<T>(identifier, matIndex);

            // Such a record would break every later application.
            if (data?.GetTypeName is null || matIndex < EverySlot || matIndex >= GetMaterialCount)
            {
                Unlist(data);
                data = null;
            }
        }

        // A record of an unsupported type holds nothing that could be handed out as, say, a double.
        if (data?.GetValueType == typeof(T) && (data.GetValue is not null || !typeof(T).IsValueType))
        {
            value = (T?)(typeof(T) == typeof(int) ? (int)MathF.Round(data.floatValue) : data.GetValue);
            return true;
        }

        Log.Warning($"Veltra Renderer: Property with name '{identifier} and type {typeof(T).FullName}", this);
        value = default;
        return false;
    }

    public T? GetPropertyValue<T>(string identifier, int matIndex = EverySlot) =>
        TryGetPropertyValue(identifier, out T? value, matIndex) ? value : default;

    /// <summary>Adds an override that starts with the material's value, without applying it; null when it exists.</summary>
    public MaterialPropertyData? AddProperty<T>(string identifier, int materialIndex = EverySlot) =>
        HasProperty(identifier, materialIndex) ? null : AddProperty(identifier, ReadBaseValue<T>(identifier, materialIndex), materialIndex);

    /// <summary>Adds an override with a value, without applying it; null when it exists.</summary>
    public MaterialPropertyData? AddProperty(string identifier, object? value, int materialIndex = EverySlot)
    {
        if (HasProperty(identifier, materialIndex))
            return null;

        materialProperties.Add(new MaterialPropertyData(identifier, identifier, "unknown", materialIndex, value));
        return materialProperties[^1];
    }

    public void RemoveProperty(string identifier, int materialIndex = EverySlot)
    {
        if (GetPropertyData(identifier, materialIndex) is { } data)
            RemoveProperty(data);
    }

    /// <summary>Removes this very record, not an equal one, and applies the rest.</summary>
    public void RemoveProperty(MaterialPropertyData dataToRemove)
    {
        Unlist(dataToRemove);
        ClearAndApply();
    }

    public bool HasProperty(string identifier, int materialIndex = EverySlot) => GetPropertyData(identifier, materialIndex) is not null;

    /// <summary>Switches an override's live colour field; it shows at the next application.</summary>
    public void EnableColorHDR(string identifier, int matIndex = EverySlot, bool isEnabled = true) =>
        GetPropertyData(identifier, matIndex)?.EnableHDR(isEnabled);

    public void UpdatePropertyMaterialIndex(MaterialPropertyData data, int index)
    {
        data.UpdateMaterialID(index);
        ClearAndApply();
    }

    /// <summary>Whether more than one listed record equals the given one.</summary>
    public bool ContainsIdenticalData(MaterialPropertyData newData) => materialProperties.Count(data => data == newData) > 1;

    /// <summary>Builds a fresh block for every slot, writes every override and hands the blocks to the renderer.</summary>
    public void ApplyPropertiesToBlock()
    {
        UpdateListMembers();
        ApplyBlock();
    }

    public void DiscardAllProperties()
    {
        materialProperties.Clear();
        ClearAndApply();
    }

    protected override void OnEnabled() => ApplyPropertiesToBlock();

    protected override void OnDestroyed() => DiscardAllProperties();

    private MaterialPropertyData? GetPropertyData(string identifier, int matIndex) =>
        materialProperties.Find(data => data.GetInternalName == identifier && data.GetMaterialID == matIndex);

    private void Unlist(MaterialPropertyData? data)
    {
        if (data is not null)
            materialProperties.Remove(data);
    }

    private object? ReadBaseValue<T>(string identifier, int matIndex = EverySlot)
    {
        int slot = Math.Max(Math.Min(matIndex, GetMaterialCount - 1), 0);
        var material = GetRenderer.Materials.ElementAtOrDefault(slot) ?? throw new MissingObjectException(typeof(Material));
        return default(T) switch
        {
            float => material.GetFloat(identifier),
            int => material.GetInt(identifier),
            Color => material.GetColor(identifier),
            Vector4 => material.GetVector(identifier),
            bool => material.GetInt(identifier) != 0,
            _ => typeof(T) == typeof(Texture) ? material.GetTexture(identifier) : null,
        };
    }

    private void ClearAndApply()
    {
        ClearPropertyBlocks();
        ApplyPropertiesToBlock();
    }

    private void UpdateListMembers()
    {
        propertyBlocks.Clear();
        while (propertyBlocks.Count < GetMaterialCount)
            propertyBlocks.Add(new PropertyBlock());
    }

    private void ApplyBlock(bool getBlocksFirst = false)
    {
        for (int slot = 0; getBlocksFirst && slot < propertyBlocks.Count; slot++)
            GetRenderer.ReadBlock(slot, propertyBlocks[slot]);

        foreach (var data in materialProperties)
        {
            var valueType = data.GetValueType;
            foreach (int slot in data.GetMaterialID == EverySlot ? Enumerable.Range(0, propertyBlocks.Count) : [data.GetMaterialID])
                SetBlockValue(data.GetInternalName ?? "", valueType, slot, data);
        }
        SetAllBlocks();
    }

    private void SetBlockValue(string internalName, Type valueType, int matIndex, MaterialPropertyData propertyData)
    {
        var block = propertyBlocks[matIndex];
        switch (propertyData.GetValue)
        {
            case float number:
                block.Set(internalName, number);
                break;
            case bool flag:
                block.Set(internalName, flag ? 1 : 0);
                break;
            case Color color:
                block.Set(internalName, color);
                break;
            case Vector4 vector:
                block.Set(internalName, vector);
                break;
            case Texture { IsAlive: true } texture:
                block.Set(internalName, texture);
                break;
            case var _ when valueType.IsAssignableTo(typeof(Texture)):
                // A texture record without a texture also wipes what earlier records wrote to the slot.
                block.Clear();
                break;
        }
    }

    private void SetAllBlocks()
    {
        if (GetMaterialCount != propertyBlocks.Count)
            return;

        for (int slot = 0; slot < propertyBlocks.Count; slot++)
            GetRenderer.AssignBlock(slot, propertyBlocks[slot]);
    }

    [EditorCommand("Clear Unused Data")]
    private void ClearPropertyBlocks()
    {
        UpdateListMembers();
        propertyBlocks.ForEach(block => block.Clear());
    }
}
