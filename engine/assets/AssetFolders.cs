namespace Brenmoor.Engine;

/// <summary>The data assets that code can look up by folder and class.</summary>
public sealed class AssetFolders
{
    private readonly List<(string Folder, DataAsset Asset)> entries = [];

    public AssetFolders Add(string folder, params DataAsset[] assets)
    {
        entries.AddRange(assets.Select(asset => (WithSlash(folder), asset)));
        return this;
    }

    /// <summary>Every asset of the class in the folder or below it, in the order in which they were added.</summary>
    public IReadOnlyList<T> LoadAll<T>(string folder)
        where T : DataAsset =>
        entries.Where(entry => entry.Folder.StartsWith(WithSlash(folder), StringComparison.Ordinal))
            .Select(entry => entry.Asset)
            .OfType<T>()
            .ToList();

    private static string WithSlash(string folder) => folder.TrimEnd('/') + "/";
}
