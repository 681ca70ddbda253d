/*
 * Holds a framebuffer with multisampled colour and depth that takes the place of the window while
 * a frame is drawn. Bind comes first and fits the storage to the window, and CopyToWindow then
 * merges the samples into the window's own framebuffer. The copy uses the size that Bind stored.
 */
using Silk.NET.OpenGL;

namespace Brenmoor.Desktop;

/// <summary>A multisampled stand-in for the window's surface, which smooths the edges of meshes.</summary>
internal sealed class SmoothedSurface(GL gl) : IDisposable
{
    private const uint Samples = 4;

    /// <summary>
    /// Matched as case-sensitive parts of the renderer name that OpenGL reports.
    /// </summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private Vector2Int size;

    /// <summary>Null on a software renderer, where multisampling doubles the time of a frame.</summary>
    public static SmoothedSurface? IfAffordable(GL gl) =>
        SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains) ? null : new SmoothedSurface(gl);

    public void Bind(Vector2Int windowSize)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // Storage is made anew only when the size changes. The first Bind allocates because the
        // size starts at zero.
        if (size == windowSize)
            return;

        size = windowSize;
        // Allocate attaches to the bound framebuffer, so the binding above has to come first.
        Allocate(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Allocate(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public void CopyToWindow()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        // Merging samples requires rectangles of equal size. Only colour is copied, as depth has
        // served its purpose by then.
        gl.BlitFramebuffer(0, 0, size.X, size.Y, 0, 0, size.X, size.Y, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Colour and depth need the same number of samples, or the framebuffer is incomplete.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)size.X, (uint)size.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
