namespace Brenmoor.Desktop;

/// <summary>The graphics card's copies of assets: made at first use, and dropped by a sweep when no longer drawn.</summary>
internal sealed class UploadCache<TAsset, TCopy>(Func<TAsset, TCopy> upload, Action<TCopy> delete) : IDisposable
    where TAsset : class
{
    private readonly Dictionary<TAsset, TCopy> copies = [];
    private readonly HashSet<TAsset> usedInFrame = [];

    public TCopy Get(TAsset asset)
    {
        usedInFrame.Add(asset);
        return copies.TryGetValue(asset, out var copy) ? copy : copies[asset] = upload(asset);
    }

    /// <param name="sweep">Whether to drop what the frame has not used.</param>
    public void EndFrame(bool sweep)
    {
        if (sweep)
        {
            foreach (var (asset, copy) in copies)
            {
                if (!usedInFrame.Contains(asset) && copies.Remove(asset))
                    delete(copy);
            }
        }
        usedInFrame.Clear();
    }

    public void Dispose()
    {
        usedInFrame.Clear();
        EndFrame(sweep: true);
    }
}
