/*
 * Keeps each render texture as an array of colors in memory, so that drawing into textures works
 * without a window. Row finds a texture's array, renting it on first use, and Copy, Stamp and
 * BeginReadback reach the pixels through it, a row at a time. Copy lays down the source first and
 * then, given a material, blends the brush over it. The arrays come from one pool that all
 * instances share, and go back when a texture is released or a readback disposed.
 */
using System.Buffers;
using Brenmoor.Content;

namespace Brenmoor.Harness;

/// <summary>The windowless graphics device: it keeps the draw list instead of drawing it, and stamps brushes on the processor.</summary>
public sealed class SoftwareGraphics : IGraphicsDevice
{
    private static ArrayPool<Color> buffers = NewPool();

    private readonly Dictionary<RenderTexture, Color[]> targets = [];

    public ColorSpace ColorSpace { get; set; }
    public DrawList LastFrame { get; private set; } = new();
    public int RenderTextureCount => targets.Count;
    public List<PixelRect> RequestedAreas { get; } = [];

    /// <summary>So many of the next readbacks complete with an error.</summary>
    public int ReadbacksToFail { get; set; }

    /// <summary>While true no readback finishes, as on a busy graphics card.</summary>
    public bool IsBusy { get; set; }

    /// <summary>Forgets the spare pixel buffers, whose varying number would drown a measurement of the heap.</summary>
    public static void DropSpareBuffers() => buffers = NewPool();

    public void Present(DrawList frame) => LastFrame = frame;

    public void Copy(Texture source, RenderTexture target, PixelRect area, Material? through)
    {
        for (int row = 0; row < area.Height; row++)
        {
            // Source and target use the same area, so equal bounds let a row go over pixel for
            // pixel; a single-pixel texture fills the row with its one color instead.
            if (source is RenderTexture other && other.Bounds == target.Bounds)
                Row(other, area, row).CopyTo(Row(target, area, row));
            else if (source is PixelTexture { Width: 1, Height: 1 } plain)
                Row(target, area, row).Fill(plain[0, 0]);
            else
                throw new NotSupportedException("The windowless host does not scale textures.");
        }

        if (through is not null)
            Stamp(through, target, area);
    }

    public IPendingReadback BeginReadback(RenderTexture source, PixelRect area)
    {
        RequestedAreas.Add(area);
        // The pixels are copied now, so later drawing does not change the result. Rows are packed
        // without gaps, and the count goes along because a rented array may be longer than asked.
        var pixels = buffers.Rent(area.PixelCount);
        for (int row = 0; row < area.Height; row++)
            Row(source, area, row).CopyTo(pixels.AsSpan(row * area.Width));

        // Failure is settled here, not when the result is read: with 2 set, the next two readbacks
        // fail, the third succeeds and the counter rests at 0.
        bool fails = ReadbacksToFail > 0;
        ReadbacksToFail -= fails ? 1 : 0;
        return new Pending(this, pixels, area.PixelCount, fails);
    }

    public void Release(RenderTexture texture)
    {
        if (targets.Remove(texture, out var pixels))
            buffers.Return(pixels);
    }

    public void ReleaseUnused() { }

    private static ArrayPool<Color> NewPool() => ArrayPool<Color>.Create(maxArrayLength: 1 << 20, maxArraysPerBucket: 4);

    // Where a pixel of the target falls between two pixels of the brush, along one axis; null outside the brush.
    private static Tap? TapAt(int pixel, int targetSize, float offset, float tiling, int brushSize)
    {
        // Maps the pixel's center, then measures from the centers of the brush pixels. With target
        // size 4, brush size 2, offset 0 and tiling 1, pixel 1 lands at 0.375 and place 0.25, a
        // quarter of the way from brush pixel 0 to 1; pixel 3 is clamped to place 1 and takes
        // brush pixel 1 alone.
        float onBrush = ((pixel + 0.5f) / targetSize + offset) * tiling;
        float place = Math.Clamp(onBrush * brushSize - 0.5f, 0, brushSize - 1);
        return onBrush is < 0 or > 1 ? null : new Tap((int)place, Math.Min((int)place + 1, brushSize - 1), place % 1);
    }

    /// <summary>Does what <see cref="Shaders.Brush"/> does on a graphics card; a test holds the two together.</summary>
    private void Stamp(Material material, RenderTexture target, PixelRect area)
    {
        if (material.Shader != Shaders.Brush || material.GetTexture("_Brush") is not PixelTexture brush)
            throw new NotSupportedException("The windowless host draws through the brush shader only.");

        var (offset, tiling, color) = (material.GetVector("_Coordinates"), material.GetVector("_Tiling"), material.GetVector("_BrushColor"));
        Span<Tap?> columns = stackalloc Tap?[area.Width];
        for (int column = 0; column < area.Width; column++)
            columns[column] = TapAt(area.X + column, target.Width, offset.X, tiling.X, brush.Width);

        Span<float> line = stackalloc float[brush.Width];
        for (int row = 0; row < area.Height; row++)
        {
            if (TapAt(area.Y + row, target.Height, offset.Y, tiling.Y, brush.Height) is not { } rows)
                continue;

            // Blends vertically once per row, so that each pixel needs only the horizontal blend.
            // Of the brush only the red channel counts, as a strength that scales the color.
            for (int x = 0; x < brush.Width; x++)
                line[x] = float.Lerp(brush[x, rows.First].R, brush[x, rows.Second].R, rows.Share);

            var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<Color, Vector4>(Row(target, area, row));
            for (int column = 0; column < pixels.Length; column++)
            {
                // Taking the larger value in each channel means that a stamp never lowers a pixel,
                // and that repeating the same stamp changes nothing.
                if (columns[column] is { } tap)
                    pixels[column] = Vector4.MaxNative(pixels[column], float.Lerp(line[tap.First], line[tap.Second], tap.Share) * color);
            }
        }
    }

    private Span<Color> Row(RenderTexture texture, PixelRect area, int row)
    {
        if (!targets.TryGetValue(texture, out var pixels))
            targets[texture] = pixels = buffers.Rent(texture.Bounds.PixelCount);
        return pixels.AsSpan((area.Y + row) * texture.Width + area.X, area.Width);
    }

    private readonly record struct Tap(int First, int Second, float Share);

    private sealed class Pending(SoftwareGraphics device, Color[] buffer, int count, bool fails) : IPendingReadback
    {
        public bool IsFinished => !device.IsBusy;

        public bool TryGetPixels(out ReadOnlySpan<Color> pixels)
        {
            // The span looks straight into the rented buffer, so it must not be used once Dispose
            // has given that back to the pool.
            pixels = fails ? [] : buffer.AsSpan(0, count);
            return !fails;
        }

        public void Dispose() => buffers.Return(buffer);
    }
}
