/*
 * Wraps a graphics device so that the cost of finishing readbacks can be measured without changing
 * the game. Calls go straight to the inner device, except that BeginReadback wraps the result in a
 * Timed. All of these share one Watch, which the owner of the timer resets and reads.
 */
using System.Diagnostics;

namespace Brenmoor.Benchmarks;

/// <summary>Passes everything on to a device, and times each readback's completion: from fetching its pixels to disposing of it.</summary>
internal sealed class ReadbackTimer(IGraphicsDevice device) : IGraphicsDevice
{
    /// <summary>
    /// Sums over readbacks until the caller restarts it.
    /// </summary>
    public Stopwatch Watch { get; } = new();
    public ColorSpace ColorSpace => device.ColorSpace;

    public void Present(DrawList frame) => device.Present(frame);

    public void Copy(Texture source, RenderTexture target, PixelRect area, Material? through) => device.Copy(source, target, area, through);

    public IPendingReadback BeginReadback(RenderTexture source, PixelRect area) => new Timed(device.BeginReadback(source, area), Watch);

    public void Release(RenderTexture texture) => device.Release(texture);

    public void ReleaseUnused() => device.ReleaseUnused();

    private sealed class Timed(IPendingReadback readback, Stopwatch watch) : IPendingReadback
    {
        public bool IsFinished => readback.IsFinished;

        public bool TryGetPixels(out ReadOnlySpan<Color> pixels)
        {
            // The watch runs on until Dispose, even when no pixels were ready; starting a running
            // watch changes nothing.
            watch.Start();
            return readback.TryGetPixels(out pixels);
        }

        public void Dispose()
        {
            readback.Dispose();
            watch.Stop();
        }
    }
}
