namespace Brenmoor.Engine;

/// <summary>Marks a data asset class that an editor may offer to create. It does nothing in the game.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetMenuAttribute(string entry = "") : Attribute
{
    public string Entry => entry;
}
