namespace Brenmoor.Content;

/// <summary>The game's shaders. They light per vertex or per facet, which a software renderer can afford.</summary>
internal static class Shaders
{
    private const string MeshInputs = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec4 aColor;
        uniform mat4 uModel;
        uniform mat4 uViewProjection;

        """;

    // A warm key light from the upper left, a cool fill from the lower right, and violet shade.
    private const string Lighting = """
        const vec3 TO_KEY = vec3(-0.44, 0.68, -0.586);
        const vec3 TO_FILL = vec3(0.74, -0.42, -0.525);
        vec3 lightOn(vec3 normal)
        {
            return vec3(0.50, 0.47, 0.58)
                + vec3(0.72, 0.68, 0.55) * max(dot(normal, TO_KEY), 0.0)
                + vec3(0.08, 0.11, 0.16) * max(dot(normal, TO_FILL), 0.0);
        }

        """;

    private const string ShowVertexColor = """
        in vec3 vColor;
        out vec4 color;
        void main() { color = vec4(vColor, 1.0); }
        """;

    /// <summary>Models coloured by their vertices, whose alpha says how much the light matters.</summary>
    public static Shader Painted { get; } = new("Painted", MeshInputs + Lighting + """
        out vec3 vColor;
        void main()
        {
            vec3 normal = normalize(mat3(uModel) * aNormal);
            float gloss = pow(max(dot(normal, normalize(TO_KEY + vec3(0.0, 0.0, -1.0))), 0.0), 24.0);
            vColor = mix(aColor.rgb, aColor.rgb * lightOn(normal) + 0.14 * gloss, aColor.a);
            gl_Position = uViewProjection * uModel * vec4(aPosition, 1.0);
        }
        """, ShowVertexColor);

    /// <summary>A gem in its own hue. It turns slowly and only leans with its object, so it always shows the outline of a cut stone.</summary>
    public static Shader Gem { get; } = new("Gem", MeshInputs + Lighting + """
        uniform vec4 _BaseColor;
        uniform float uTime;
        out vec3 vColor;
        mat2 turn(float angle) { return mat2(cos(angle), sin(angle), -sin(angle), cos(angle)); }
        vec3 pose(vec3 point, float lean)
        {
            point.xz = turn(uTime * 0.9 + dot(_BaseColor.rgb, vec3(9.0, 5.0, 2.0))) * point.xz;
            point.yz = turn(-0.22) * point.yz;
            point.xy = turn(lean) * point.xy;
            return point;
        }
        void main()
        {
            float scale = length(uModel[0].xyz);
            float lean = 0.45 * uModel[0].y / scale;
            vec3 normal = pose(aNormal, lean);
            float facing = dot(normal, TO_KEY);
            float inner = 0.5 + 0.5 * sin(normal.x * 7.0 + normal.y * 4.0);
            vec3 facet = _BaseColor.rgb * (0.86 + 0.3 * facing + 0.34 * inner)
                + 0.55 * smoothstep(0.55, 1.0, facing) + 0.22 * inner * (1.0 - smoothstep(-0.5, 0.1, aPosition.y));
            vColor = mix(aColor.rgb, facet, aColor.a);
            gl_Position = uViewProjection * vec4(uModel[3].xyz + pose(aPosition, lean) * scale, 1.0);
        }
        """, ShowVertexColor);

    /// <summary>The wall. Each rock carries its mask coordinate in red and green; it darkens near a hole and vanishes in one.</summary>
    public static Shader Wall { get; } = new("Wall", MeshInputs + """
        uniform sampler2D _AlphaMask;
        uniform float _Threshold;
        uniform vec4 _Stratum0, _Stratum1, _Stratum2, _Stratum3, _Stratum4;
        out vec3 vPosition;
        flat out vec3 vColor;
        float scatter(vec2 at) { return fract(sin(dot(at, vec2(127.1, 311.7))) * 437.585); }
        void main()
        {
            vec2 at = aColor.rg;
            float dug = textureLod(_AlphaMask, at, 0.0).r / _Threshold;
            float layer = 5.0 * at.y + 0.2 * sin(at.x * 6.5 + at.y * 7.0) + 0.08 * sin(at.x * 17.0 + at.y * 3.0) + 0.14 * (scatter(at) - 0.5);
            vec3 rock = (layer < 1.0 ? _Stratum0 : layer < 2.0 ? _Stratum1 : layer < 3.1 ? _Stratum2 : layer < 4.25 ? _Stratum3 : _Stratum4).rgb;
            rock *= 0.94 + 0.11 * scatter(at.yx) + 0.04 * sin(layer * 14.0);
            vColor = mix(rock, rock * vec3(0.56, 0.46, 0.58), smoothstep(0.0, 0.7, dug));
            vPosition = aPosition;
            gl_Position = dug >= 1.0 ? vec4(2.0, 2.0, 2.0, 1.0) : uViewProjection * uModel * vec4(aPosition, 1.0);
        }
        """, Lighting + """
        uniform float _Depth;
        in vec3 vPosition;
        flat in vec3 vColor;
        out vec4 color;
        void main()
        {
            // The rocks share their corners between facets, which saves vertices; the facet's normal comes from the slope.
            vec3 normal = normalize(cross(dFdy(vPosition), dFdx(vPosition)));
            float crevice = smoothstep(-0.4, 0.25, vPosition.z - _Depth);
            color = vec4(vColor * mix(lightOn(normal), vec3(0.95), 0.25) * (1.04 - 0.34 * crevice), 1.0);
        }
        """);

    /// <summary>Stamps a brush into the dig mask. No channel ever falls, and nothing changes outside the brush's square.</summary>
    public static Shader Brush { get; } = Shader.ForCopying("Brush", """
        uniform sampler2D uSource;
        uniform sampler2D _Brush;
        uniform vec4 _BrushColor;
        uniform vec4 _Tiling;
        uniform vec4 _Coordinates;
        in vec2 vUv;
        out vec4 color;
        void main()
        {
            vec2 onBrush = (vUv + _Coordinates.xy) * _Tiling.xy;
            bool isInside = onBrush == clamp(onBrush, 0.0, 1.0);
            vec4 before = texture(uSource, vUv);
            color = isInside ? max(before, textureLod(_Brush, onBrush, 0.0).r * _BrushColor) : before;
        }
        """);
}
