/*
 * Copies pixels off the graphics card without making the caller wait. The constructor queues the
 * copy and a fence behind it, IsFinished polls that fence, and TryGetPixels maps the buffer into
 * memory. The framebuffer to read must be bound before construction.
 */
using Silk.NET.OpenGL;

namespace Brenmoor.Desktop;

/// <summary>Reads an area of the bound framebuffer into a pixel buffer, with a fence that says when it has arrived.</summary>
internal sealed unsafe class GlReadback : IPendingReadback
{
    private const BufferTargetARB Pack = BufferTargetARB.PixelPackBuffer;

    private readonly GL gl;
    private readonly int pixelCount;
    private readonly uint buffer;
    private readonly nint fence;
    /// <summary>
    /// Mapped at the first successful TryGetPixels and reused by later calls. The spans handed out
    /// point into it, so they end with Dispose.
    /// </summary>
    private void* mapped;

    public GlReadback(GL gl, PixelRect area)
    {
        (this.gl, pixelCount, buffer) = (gl, area.PixelCount, gl.GenBuffer());
        gl.BindBuffer(Pack, buffer);
        gl.BufferData(Pack, ByteCount, null, BufferUsageARB.StreamRead);
        // With a pack buffer bound, null means offset zero in that buffer, and the call need not
        // wait for the pixels.
        gl.ReadPixels(area.X, area.Y, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba, PixelType.Float, null);
        gl.BindBuffer(Pack, 0);
        fence = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
    }

    /// <summary>
    /// A failed wait also counts as finished, so that polling ends. TryGetPixels then returns
    /// false.
    /// </summary>
    public bool IsFinished => Status != GLEnum.TimeoutExpired;

    private GLEnum Status => gl.ClientWaitSync(fence, SyncObjectMask.Bit, 0);
    private nuint ByteCount => (nuint)(pixelCount * sizeof(Color));

    public bool TryGetPixels(out ReadOnlySpan<Color> pixels)
    {
        // Asking before the fence has passed is allowed, but the mapping then waits for the copy.
        if (mapped is null && Status != GLEnum.WaitFailed)
        {
            gl.BindBuffer(Pack, buffer);
            mapped = gl.MapBufferRange(Pack, 0, ByteCount, MapBufferAccessMask.ReadBit);
            gl.BindBuffer(Pack, 0);
        }

        pixels = mapped is null ? [] : new ReadOnlySpan<Color>(mapped, pixelCount);
        return mapped is not null;
    }

    public void Dispose()
    {
        // Deleting a buffer also unmaps it.
        gl.DeleteBuffer(buffer);
        gl.DeleteSync(fence);
    }
}
