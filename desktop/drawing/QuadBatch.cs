/*
 * Gathers quads as triangle corners in memory and draws them in the order added, since blending
 * depends on order. Both public Add methods reduce their input to an origin, two sides and a
 * premultiplied colour for the private Add, which starts a new run when the texture changes. Draw
 * uploads the corners, issues one call for each run and empties the batch, so it can serve several
 * passes of a frame with different projections. Sprites and letters share one vertex layout and
 * differ in their fragment shader.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Shader = Brenmoor.Engine.Shader;

namespace Brenmoor.Desktop;

/// <summary>Collects sprites and letters, and draws each run that shares a texture with one call.</summary>
internal sealed class QuadBatch : IDisposable
{
    /// <summary>
    /// The locations follow the field order of Corner. Colour and edge are flat, as the corners of
    /// a quad share them.
    /// </summary>
    private const string PlaceCorner = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec2 aUv;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in vec2 aEdge;
        uniform mat4 uViewProjection;
        out vec2 vUv;
        flat out vec4 vColor;
        flat out vec2 vEdge;
        void main()
        {
            vUv = aUv;
            vColor = aColor;
            vEdge = aEdge;
            gl_Position = uViewProjection * vec4(aPosition, 1.0);
        }
        """;

    private const string FragmentInputs = """
        uniform sampler2D uSource;
        in vec2 vUv;
        flat in vec4 vColor;
        flat in vec2 vEdge;
        out vec4 color;

        """;

    private readonly GL gl;
    private readonly GlTextures textures;
    private readonly GlProgram sprites;
    private readonly GlProgram letters;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly List<Corner> corners = [];

    // A run without a texture is a run of letters.
    private readonly List<(PixelTexture? Texture, int Start)> runs = [];

    public QuadBatch(GL gl, GlTextures textures)
    {
        (this.gl, this.textures) = (gl, textures);
        sprites = Compile("Sprites", "color = texture(uSource, vUv) * vColor;");
        // The atlas holds distances. At the edge value coverage is one half, and it runs from 0 to
        // 1 within 1 / sharpness. With edge 0.5 and sharpness 10, a value of 0.45 gives 0, 0.5
        // gives 0.5 and 0.55 gives 1.
        letters = Compile("Letters", "color = vColor * clamp((texture(uSource, vUv).r - vEdge.x) * vEdge.y + 0.5, 0.0, 1.0);");
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // Eleven floats, or 44 bytes, which must match Corner.
        GlMesh.DescribeFloats(gl, 3, 2, 4, 2);

        GlProgram Compile(string name, string body) => new(gl, new Shader(name, PlaceCorner, $"{FragmentInputs}void main() {{ {body} }}"));
    }

    /// <summary>
    /// A quad comes as a centre and half sides, so its origin is the bottom-left corner. Red 1 with
    /// alpha 0.5 becomes red 0.5 with alpha 0.5 when glow is 0, and red 0.5 with alpha 0 when glow
    /// is 1.
    /// </summary>
    public void Add(Quad quad) =>
        Add(
            quad.Sprite.Texture,
            quad.Center - quad.HalfRight - quad.HalfUp,
            2 * quad.HalfRight,
            2 * quad.HalfUp,
            Box.Unit,
            Premultiplied(quad.Color, quad.Glow),
            default);

    /// <summary>Adds part of a picture, or with no texture a letter, over a box of a widget's own plane.</summary>
    /// <param name="edge">For a letter: the distance value of its edge, and how sharply that edge is drawn.</param>
    public void Add(PixelTexture? texture, in Matrix4x4 placement, Box box, Box uv, Color color, Vector2 edge = default)
    {
        var size = box.High - box.Low;
        // The matrix's first two rows are where its unit x and y vectors land, so scaling them by
        // the box gives the sides. They carry no translation, which only the origin needs.
        var (right, up) = (placement.X.AsVector3() * size.X, placement.Y.AsVector3() * size.Y);
        Add(texture, Vector3.Transform(new Vector3(box.Low, 0), placement), right, up, uv, Premultiplied(color, 0), edge);
    }

    /// <summary>Draws all that has been added, in order, and starts afresh.</summary>
    public void Draw(Matrix4x4 viewProjection)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // The whole buffer is replaced at each Draw, so nothing from an earlier pass is kept.
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);

        GlProgram? inUse = null;
        for (int i = 0; i < runs.Count; i++)
        {
            var (texture, start) = runs[i];
            var program = texture is null ? letters : sprites;
            if (program != inUse)
            {
                (inUse = program).Use();
                program.SetView(viewProjection);
            }

            if (texture is null)
                textures.BindGlyphs();
            else
                textures.Bind(texture, 0);
            // A run ends where the next begins, and the last at the end of the corners. Two
            // sprites of one texture and then three letters start at 0 and 12, and draw 12 and 18
            // corners.
            gl.DrawArrays(PrimitiveType.Triangles, start, (uint)((i + 1 < runs.Count ? runs[i + 1].Start : corners.Count) - start));
        }

        // Clearing keeps the lists' capacity, so later frames can fill them without allocating.
        corners.Clear();
        runs.Clear();
    }

    public void Dispose()
    {
        sprites.Dispose();
        letters.Dispose();
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(buffer);
    }

    // With premultiplied colours one blend mode serves both paint and light: light is colour without alpha.
    private static Vector4 Premultiplied(Color color, float glow) => new Vector4(color.R, color.G, color.B, 1 - glow) * color.A;

    private void Add(PixelTexture? texture, Vector3 origin, Vector3 right, Vector3 up, Box uv, Vector4 color, Vector2 edge)
    {
        // Only neighbours are merged: textures A, B, A make three runs, because joining the two
        // A's would change what covers what.
        if (runs.Count == 0 || runs[^1].Texture != texture)
            runs.Add((texture, corners.Count));

        var bottomLeft = new Corner(origin, uv.Low, color, edge);
        var topRight = new Corner(origin + right + up, uv.High, color, edge);
        // Two triangles share the diagonal from bottom left to top right, which makes six corners
        // for each quad.
        corners.AddRange(bottomLeft, new Corner(origin + up, new Vector2(uv.Low.X, uv.High.Y), color, edge), topRight);
        corners.AddRange(bottomLeft, topRight, new Corner(origin + right, new Vector2(uv.High.X, uv.Low.Y), color, edge));
    }

    /// <summary>
    /// Uploaded as raw memory, so order and types of the fields must match the attributes.
    /// </summary>
    private readonly record struct Corner(Vector3 Position, Vector2 Uv, Vector4 Color, Vector2 Edge);
}
