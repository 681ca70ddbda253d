/*
 * Renders a draw list in three passes: meshes with depth testing, then world quads blended over
 * them, then widgets on top without depth. Present drives the passes, drawing into the
 * multisampled surface if there is one and otherwise straight into the window, and ends the frame
 * in both upload caches. Between frames, Copy and BeginReadback work on render textures and change
 * the bound framebuffer and the viewport, which Present therefore sets anew. Programs are compiled
 * at first use and kept until Dispose.
 */
using Silk.NET.OpenGL;
using Shader = Brenmoor.Engine.Shader;
using Texture = Brenmoor.Engine.Texture;

namespace Brenmoor.Desktop;

/// <summary>Draws the engine's frames into the window with OpenGL 3.3. Every pass leaves all capabilities switched off.</summary>
public sealed class GlDevice : IGraphicsDevice, IDisposable
{
    /// <summary>
    /// No code sets uSource, because a sampler uniform starts at zero and so reads texture unit 0,
    /// where Copy binds the source.
    /// </summary>
    private static readonly Material PlainCopy = new(Shader.ForCopying("Plain copy", """
        uniform sampler2D uSource;
        in vec2 vUv;
        out vec4 color;
        void main() { color = texture(uSource, vUv); }
        """));

    private readonly GameWindow window;
    private readonly GL gl;
    private readonly Dictionary<Shader, GlProgram> programs = [];
    private readonly UploadCache<Mesh, GlMesh> meshes;
    private readonly GlTextures textures;
    private readonly QuadBatch quads;
    private readonly WidgetPainter widgets;
    private readonly SmoothedSurface? smoothed;
    /// <summary>
    /// The core profile of OpenGL draws only with a vertex array bound, even when the shader reads
    /// no attributes.
    /// </summary>
    private readonly uint noVertices;
    /// <summary>
    /// Set by ReleaseUnused and acted on at the end of the next Present, when it is known what that
    /// frame has drawn.
    /// </summary>
    private bool isSweepDue;

    public GlDevice(GameWindow window, GlyphAtlas glyphs)
    {
        (this.window, gl) = (window, window.Gl);
        meshes = new UploadCache<Mesh, GlMesh>(mesh => new GlMesh(gl, mesh), mesh => mesh.Dispose());
        textures = new GlTextures(gl, glyphs);
        quads = new QuadBatch(gl, textures);
        widgets = new WidgetPainter(quads, glyphs);
        smoothed = SmoothedSurface.IfAffordable(gl);
        noVertices = gl.GenVertexArray();

        // The engine's z points away from the viewer, so the front of a triangle appears clockwise.
        gl.FrontFace(FrontFaceDirection.CW);
        // Colours arrive multiplied by their alpha, so the source is added whole. Alpha 1 replaces
        // what is behind, and alpha 0 only adds light.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public ColorSpace ColorSpace => ColorSpace.Gamma;

    public void Present(DrawList frame)
    {
        var viewport = window.Viewport;
        if (smoothed is null)
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        smoothed?.Bind(window.PixelSize);
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        gl.ClearColor(frame.Background.R, frame.Background.G, frame.Background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        gl.Enable(EnableCap.DepthTest);
        DrawMeshes(frame);

        gl.Enable(EnableCap.Blend);
        // Quads are still hidden by nearer meshes but leave no depth, so they cannot cut holes in
        // one another. Writing must be on again before the next frame, since this mask also
        // governs the clearing of depth.
        gl.DepthMask(false);
        foreach (var quad in frame.Quads)
            quads.Add(quad);
        quads.Draw(frame.ViewProjection);
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);

        foreach (var widget in frame.Widgets)
            widgets.Paint(widget, (float)viewport.Height / Screen.Height);
        // The first Draw has emptied the batch, so this one holds widgets only and can use their
        // own projection.
        quads.Draw(WidgetPainter.Projection);
        gl.Disable(EnableCap.Blend);

        // The window's back buffer has no picture until this copy, so it must come before the
        // frame is shown.
        smoothed?.CopyToWindow();
        window.ShowDrawnFrame();
        meshes.EndFrame(isSweepDue);
        textures.EndFrame(isSweepDue);
        isSweepDue = false;
    }

    public void Copy(Texture source, RenderTexture target, PixelRect area, Material? through)
    {
        var material = through ?? PlainCopy;
        var program = ProgramFor(material.Shader);
        // Creating a target leaves its texture bound to the active unit, so the source is bound
        // only after this and after the material's textures.
        textures.BindAsTarget(target);
        program.Use();
        program.SetProperties(material, null, textures);
        textures.Bind(source, 0);

        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        // The viewport spans the whole target, so texture coordinates do not depend on the area.
        // The scissor alone limits which pixels are written.
        gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        gl.Enable(EnableCap.ScissorTest);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Disable(EnableCap.ScissorTest);
    }

    public IPendingReadback BeginReadback(RenderTexture source, PixelRect area)
    {
        // The readback takes its pixels from the bound framebuffer in its constructor, so the
        // source must be bound first.
        textures.BindAsTarget(source);
        return new GlReadback(gl, area);
    }

    public void Release(RenderTexture texture) => textures.Release(texture);

    public void ReleaseUnused() => isSweepDue = true;

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
        meshes.Dispose();
        textures.Dispose();
        quads.Dispose();
        smoothed?.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    private GlProgram ProgramFor(Shader shader) =>
        programs.TryGetValue(shader, out var program) ? program : programs[shader] = new GlProgram(gl, shader);

    private void DrawMeshes(DrawList frame)
    {
        // Culling is on for meshes only, so quads can be seen from both sides.
        gl.Enable(EnableCap.CullFace);
        GlProgram? inUse = null;
        foreach (var draw in frame.Meshes)
        {
            var program = ProgramFor(draw.Material.Shader);
            // Uniforms belong to a program, so the view is set at each switch. Draws with programs
            // A, A, B, A switch three times.
            if (program != inUse)
            {
                (inUse = program).Use();
                program.SetView(frame.ViewProjection, frame.CameraPosition, frame.Time);
            }

            program.SetModel(draw.Placement);
            program.SetProperties(draw.Material, draw.Overrides, textures);
            meshes.Get(draw.Mesh).Draw(draw.SubMesh);
        }
        gl.Disable(EnableCap.CullFace);
    }
}
