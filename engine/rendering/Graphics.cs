namespace Brenmoor.Engine;

/// <summary>Work on render textures: making them, drawing into them and reading them back.</summary>
public sealed class Graphics
{
    private readonly IGraphicsDevice device;
    private readonly List<RenderTexture> spareTextures = [];
    private readonly Queue<Request> readbacks = [];

    internal Graphics(IGraphicsDevice device) => this.device = device;

    public ColorSpace ColorSpace => device.ColorSpace;

    /// <summary>Makes a render texture that lives no longer than its owner. Its pixels are undefined until drawn.</summary>
    public RenderTexture CreateRenderTexture(Component owner, int width, int height)
    {
        var texture = new RenderTexture(device, width, height);
        owner.Destroyed += texture.Release;
        return texture;
    }

    /// <summary>Lends a render texture with undefined pixels, to be handed to <see cref="ReturnTemporary"/>.</summary>
    public RenderTexture TakeTemporary(int width, int height)
    {
        var texture = spareTextures.Find(spare => spare.Width == width && spare.Height == height)
            ?? new RenderTexture(device, width, height);
        spareTextures.Remove(texture);
        return texture;
    }

    public void ReturnTemporary(RenderTexture texture) => spareTextures.Add(texture);

    /// <summary>Stretches the source over the target, through a material if given, changing only <paramref name="area"/>.</summary>
    public void Copy(Texture source, RenderTexture target, PixelRect area, Material? through = null) =>
        device.Copy(source.OrFail(), target.OrFail(), area, through);

    /// <summary>Reads an area as it is now. Completions come in later frames, in request order, and never to a destroyed owner.</summary>
    public void RequestReadback(Component owner, RenderTexture source, PixelRect area, Action<Readback> completion) =>
        readbacks.Enqueue(new Request(owner, area, device.BeginReadback(source.OrFail(), area), completion));

    internal void DeliverReadbacks()
    {
        for (int left = readbacks.Count; left > 0; left--)
        {
            var request = readbacks.Peek();
            if (request.Owner.IsAlive && !request.Pending.IsFinished)
                return;

            using var pending = readbacks.Dequeue().Pending;
            if (request.Owner.IsAlive)
                Guard.Run(static request => request.Deliver(), request, request.Owner);
        }
    }

    internal void ReleaseEverything()
    {
        while (readbacks.TryDequeue(out var request))
            request.Pending.Dispose();
        spareTextures.ForEach(texture => texture.Release());
    }

    private sealed record Request(Component Owner, PixelRect Area, IPendingReadback Pending, Action<Readback> Completion)
    {
        public void Deliver() => Completion(new Readback(Area, !Pending.TryGetPixels(out var pixels), pixels));
    }
}
