namespace Brenmoor.Engine;

/// <summary>
/// A program in GLSL 3.30, without its version line. The host fills <c>uModel</c>, <c>uViewProjection</c>,
/// <c>uCameraPosition</c> and <c>uTime</c>; every other uniform is the material's property of that name.
/// </summary>
public sealed class Shader(string name, string vertexSource, string fragmentSource)
{
    private const string CoverTarget = """
        out vec2 vUv;
        void main()
        {
            vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    public string Name => name;
    public string VertexSource => vertexSource;
    public string FragmentSource => fragmentSource;

    /// <summary>
    /// A shader for <see cref="Graphics.Copy"/>: it gets the source as <c>uSource</c> and its place on the target as
    /// <c>vUv</c>.
    /// </summary>
    public static Shader ForCopying(string name, string fragmentSource) => new(name, CoverTarget, fragmentSource);
}
