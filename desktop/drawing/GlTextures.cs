/*
 * Maps the engine's texture objects to OpenGL handles, creating each at first use. Pixel textures
 * live in an upload cache that a sweep can empty, while render textures stay until Release, since
 * their content exists only on the card. The glyph atlas is uploaded once in the constructor.
 * Create leaves the new texture bound to the active unit, and Fill relies on that.
 */
using Silk.NET.OpenGL;
using Texture = Brenmoor.Engine.Texture;

namespace Brenmoor.Desktop;

/// <summary>The textures on the graphics card: copies of pixel textures, render textures and the glyph atlas.</summary>
internal sealed unsafe class GlTextures : IDisposable
{
    private readonly GL gl;
    private readonly UploadCache<PixelTexture, uint> pictures;
    private readonly Dictionary<RenderTexture, (uint Texture, uint Framebuffer)> targets = [];
    private readonly uint glyphs;

    public GlTextures(GL gl, GlyphAtlas atlas)
    {
        this.gl = gl;
        pictures = new UploadCache<PixelTexture, uint>(Upload, gl.DeleteTexture);
        glyphs = Create(TextureFilter.Linear);
        fixed (byte* pixels = atlas.Pixels)
            Fill(GlyphAtlas.Width, GlyphAtlas.Height, InternalFormat.R8, PixelFormat.Red, PixelType.UnsignedByte, pixels);
    }

    /// <summary>A missing or released texture reads as black.</summary>
    public void Bind(Texture? texture, int unit)
    {
        // The unit is chosen before the lookup, because the lookup may create a texture and bind
        // it. On another unit that would push out a texture already set for this draw.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture switch
        {
            RenderTexture { IsAlive: true } target => TargetFor(target).Texture,
            _ => pictures.Get(texture as PixelTexture ?? PixelTexture.Black),
        });
    }

    public void BindGlyphs()
    {
        // Letters are sampled through uSource, which reads unit 0.
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, glyphs);
    }

    /// <summary>Makes the render texture the place that is drawn to and read from.</summary>
    public void BindAsTarget(RenderTexture texture) => gl.BindFramebuffer(FramebufferTarget.Framebuffer, TargetFor(texture).Framebuffer);

    /// <summary>
    /// A texture that was never bound has no entry, and nothing happens.
    /// </summary>
    public void Release(RenderTexture texture)
    {
        if (!targets.Remove(texture, out var target))
            return;

        gl.DeleteFramebuffer(target.Framebuffer);
        gl.DeleteTexture(target.Texture);
    }

    public void EndFrame(bool sweep) => pictures.EndFrame(sweep);

    public void Dispose()
    {
        pictures.Dispose();
        gl.DeleteTexture(glyphs);
    }

    /// <summary>
    /// Gives the texture and framebuffer of a render texture, making both at the first request.
    /// Storage is allocated without pixels, so the content is undefined until something is drawn.
    /// </summary>
    private (uint Texture, uint Framebuffer) TargetFor(RenderTexture texture)
    {
        if (targets.TryGetValue(texture, out var known))
            return known;

        // Create must run before Fill, which writes to the texture that is bound.
        var target = (Texture: Create(texture.Filter), Framebuffer: gl.GenFramebuffer());
        Fill(texture.Width, texture.Height, InternalFormat.Rgba32f, PixelFormat.Rgba, PixelType.Float, null);

        // This can happen in the middle of drawing, so only the binding for reading is borrowed.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, target.Framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, target.Texture, 0);
        return targets[texture] = target;
    }

    private uint Upload(PixelTexture texture)
    {
        // Pixels are given as floats and kept as eight bits a channel, so values outside 0 to 1
        // are clamped.
        uint handle = Create(texture.Filter);
        fixed (Color* pixels = texture.Pixels)
            Fill(texture.Width, texture.Height, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.Float, pixels);
        // Mipmaps are computed from the full-size image, so this has to follow Fill.
        if (texture.Filter == TextureFilter.Mipmapped)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        return handle;
    }

    private void Fill(int width, int height, InternalFormat keptAs, PixelFormat channels, PixelType type, void* pixels) =>
        gl.TexImage2D(TextureTarget.Texture2D, 0, keptAs, (uint)width, (uint)height, 0, channels, type, pixels);

    private uint Create(TextureFilter filter)
    {
        uint handle = gl.GenTexture();
        // Enlarging has no use for mipmaps, so a mipmapped texture is enlarged like a linear one.
        var larger = filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear;
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)larger);
        // This must be set even for plain textures: OpenGL's default expects mipmaps, and a
        // texture without them would count as incomplete.
        gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureMinFilter,
            (int)(filter == TextureFilter.Mipmapped ? GLEnum.LinearMipmapNearest : larger));
        // Clamping keeps filtering at a border from mixing in the opposite side.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return handle;
    }
}
