/*
 * Keeps one dictionary entry per name, holding either four numbers or a texture. Floats and
 * colours are stored as vectors, and the typed getters read them back from there without checking
 * which kind was set.
 */
namespace Brenmoor.Engine;

/// <summary>Shader values by name. A name that was never set reads as zero, or as no texture.</summary>
public class PropertyBlock
{
    private readonly Dictionary<string, (Vector4 Numbers, Texture? Texture)> values = [];

    public bool IsEmpty => values.Count == 0;

    public bool Has(string name) => values.ContainsKey(name);

    public float GetFloat(string name) => GetVector(name).X;

    /// <summary>
    /// The cast drops the fraction, so 2.9 reads as 2.
    /// </summary>
    public int GetInt(string name) => (int)GetFloat(name);

    public Color GetColor(string name) => Color.FromVector(GetVector(name));

    public Vector4 GetVector(string name) => values.GetValueOrDefault(name).Numbers;

    public Texture? GetTexture(string name) => values.GetValueOrDefault(name).Texture;

    public void Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public void Set(string name, Color value) => Set(name, value.ToVector());

    public void Set(string name, Vector4 value) => values[name] = (value, null);

    /// <summary>
    /// Setting null still makes an entry, so Has answers true and IsEmpty false.
    /// </summary>
    public void Set(string name, Texture? value) => values[name] = (default, value);

    public void Clear() => values.Clear();

    internal void CopyFrom(PropertyBlock? other)
    {
        values.Clear();
        foreach (var (name, value) in other?.values ?? [])
            values[name] = value;
    }
}
