namespace Corlin.VeltraRenderer;

// The operators compare what a record overrides. Containers must go on comparing records by identity,
// so the general equality and the hash are deliberately left alone.
#pragma warning disable CS0660, CS0661

/// <summary>One override of one shader property, for one material slot or for all of them.</summary>
public class MaterialPropertyData
{
    /// <summary>The slot number that means every slot.</summary>
    public const int EverySlot = -1;

    public bool boolValue;

    /// <summary>Also holds the value of an integer override.</summary>
    public float floatValue;

    public Color colorValue;
    public Color hdrColorValue;
    public Vector4 vectorValue;
    public Texture? textureValue;

    private readonly string? displayName;
    private readonly string? internalName;
    private readonly string? materialName;
    private string? typeName;
    private int materialId;
    private bool isHdr;
    private Type? _valueType;

    /// <param name="mValue">Without one, the record has no type until a value is stored; with an unsupported one it is inert.</param>
    public MaterialPropertyData(string? mDisplayName, string? mInternalName, string? mMaterialName, int mMaterialId, object? mValue)
    {
        (displayName, internalName, materialName, materialId) = (mDisplayName, mInternalName, mMaterialName, mMaterialId);
#pragma warning disable CS0618 // The constructor is the one caller that has no typed value.
        if (mValue is not null && !UpdateValueBoxed(mValue))
            (typeName, _valueType) = (mValue.GetType().FullName, mValue.GetType());
#pragma warning restore CS0618
    }

    public string? GetDisplayName => displayName;
    public string? GetMaterialName => materialName;
    public string? GetInternalName => internalName;
    public string? GetTypeName => typeName;
    public int GetMaterialID => materialId;
    public bool GetIsColorHDR => isHdr;
    public string GetNameForDisplay => (VeltraRenderer.UseDisplayPropertyName ? displayName : internalName) ?? "";

    /// <summary>The type that the stored name names; an error when there is no name or no such type.</summary>
    public Type GetValueType =>
        _valueType ??= Resolve(typeName ?? throw new InvalidOperationException($"The override of {internalName} has no value type."));

    /// <summary>The value of the record's type, an integer as a float; null for a type that cannot be applied.</summary>
    public object? GetValue => GetValueType switch
    {
        var type when type == typeof(float) || type == typeof(int) => floatValue,
        var type when type == typeof(Color) => isHdr ? hdrColorValue : colorValue,
        var type when type == typeof(Vector4) => vectorValue,
        var type when type == typeof(bool) => boolValue,
        var type when type.IsAssignableTo(typeof(Texture)) => textureValue,
        _ => null,
    };

    public static bool operator ==(MaterialPropertyData? left, MaterialPropertyData? right) => left?.Equals(right) ?? right is null;

    public static bool operator !=(MaterialPropertyData? left, MaterialPropertyData? right) => !(left == right);

    /// <summary>Stores a value under its own type, or under the override. A refused value leaves the record as it was.</summary>
    /// <exception cref="ArgumentNullException">There is neither a value nor a type override.</exception>
    public bool UpdateValue<T>(T mValue, Type? typeOverride = null)
    {
        var type = mValue is int ? typeof(float) : typeOverride ?? mValue?.GetType() ?? throw new ArgumentNullException(nameof(mValue));
        if (!TryStore(mValue, type))
        {
            Log.Error("Veltra Renderer: Unsupported type detected!");
            return false;
        }

        if (typeName != type.FullName)
            (typeName, _valueType) = (type.FullName, null);
        return true;
    }

    public void UpdateMaterialID(int id) => materialId = id;

    /// <summary>Switches which colour field is live, carrying the colour over.</summary>
    public void EnableHDR(bool enabled = true)
    {
        if (isHdr == enabled)
            return;

        isHdr = enabled;
        if (enabled)
            hdrColorValue = colorValue;
        else
            colorValue = hdrColorValue;
    }

    /// <summary>Whether both override the same property of the same material and slot; values take no part.</summary>
    public bool Equals(MaterialPropertyData? data) =>
        data is not null && (internalName, materialName, materialId) == (data.internalName, data.materialName, data.materialId);

    private static Type Resolve(string name) =>
        Type.GetType(name) ?? Type.GetType($"{name}, {typeof(Color).Assembly.GetName().Name}", throwOnError: true)!;

    [Obsolete("Use UpdateValue.")]
    private bool UpdateValueBoxed(object? mValue, Type? typeOverride = null) => UpdateValue(mValue, typeOverride);

    private bool TryStore(object? value, Type type)
    {
        switch (value)
        {
            case int or float:
                floatValue = Convert.ToSingle(value);
                return true;
            case Color color:
                (isHdr ? ref hdrColorValue : ref colorValue) = color;
                return true;
            case Vector4 vector:
                vectorValue = vector;
                return true;
            case bool flag:
                boolValue = flag;
                return true;
            case var _ when type.IsAssignableTo(typeof(Texture)):
                textureValue = value as Texture;
                return true;
            default:
                return false;
        }
    }
}
