namespace Brenmoor.Content;

/// <summary>Builds a flat-shaded, vertex-coloured model out of simple solids.</summary>
/// <param name="inkWidth">The width of the dark line drawn around each solid; 0 for none.</param>
internal sealed class MeshBuilder(float inkWidth = 0)
{
    private const float UsualBevel = 0.06f;

    private readonly List<Vertex> vertices = [];

    /// <summary>A placement for a solid: scaled, turned by degrees, then moved.</summary>
    public static Matrix4x4 At(float x, float y, float z = 0, float pitch = 0, float yaw = 0, float roll = 0, float scale = 1) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(pitch, yaw, roll)) * Matrix4x4.CreateTranslation(x, y, z);

    /// <summary>A placement that lays a turned solid's axis toward the camera.</summary>
    public static Matrix4x4 Facing(float x, float y, float z = 0) => At(x, y, z, pitch: -90);

    /// <summary>A profile turned about the y axis.</summary>
    public MeshBuilder Lathe(Color color, Matrix4x4 at, int sides, params (float Radius, float Y)[] profile) =>
        Loft(color, at, [.. profile.Select(ring => Enumerable.Range(0, sides).Select(side =>
        {
            var (sin, cos) = MathF.SinCos((side + 0.5f) * MathF.Tau / sides);
            return new Vector3(sin * ring.Radius, ring.Y, cos * ring.Radius);
        }).ToArray())]);

    /// <summary>A cylinder along y with bevelled rims, centred on its placement.</summary>
    public MeshBuilder Drum(Color color, Matrix4x4 at, float radius, float length, int sides = 12)
    {
        var (end, bevel) = (length / 2, Math.Min(UsualBevel, Math.Min(radius, length) / 3));
        return Lathe(color, at, sides, (radius - bevel, -end), (radius, bevel - end), (radius, end - bevel), (radius - bevel, end));
    }

    public MeshBuilder Ball(Color color, Matrix4x4 at, float radius, int sides = 8)
    {
        var arc = Enumerable.Range(0, sides / 2 + 1).Select(ring => MathF.SinCos(ring * MathF.Tau / sides));
        return Lathe(color, at, sides, [.. arc.Select(point => (point.Sin * radius, point.Cos * radius))]);
    }

    /// <summary>An outline in x and y given depth, with bevelled faces. All of the outline must be in sight of its middle.</summary>
    public MeshBuilder Prism(Color color, Matrix4x4 at, float depth, params (float X, float Y)[] outline)
    {
        var corners = Array.ConvertAll(outline, corner => new Vector2(corner.X, corner.Y));
        var (low, high) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        var (middle, size) = ((low + high) / 2, high - low);
        float bevel = Math.Min(UsualBevel, Math.Min(depth, Math.Min(size.X, size.Y)) / 4);
        var inset = Vector2.One - new Vector2(2 * bevel) / size;
        return Loft(
            color,
            at,
            [Ring(inset, -depth / 2), Ring(Vector2.One, bevel - depth / 2), Ring(Vector2.One, depth / 2 - bevel), Ring(inset, depth / 2)]);

        Vector3[] Ring(Vector2 scale, float z) => Array.ConvertAll(corners, corner => new Vector3(middle + (corner - middle) * scale, z));
    }

    public MeshBuilder Box(Color color, Matrix4x4 at, float width, float height, float depth) =>
        Prism(color, at, depth, (-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2));

    /// <summary>A square beam between two points of a plane at some depth.</summary>
    public MeshBuilder Beam(Color color, (float X, float Y) from, (float X, float Y) to, float z, float thickness)
    {
        var along = new Vector2(to.X - from.X, to.Y - from.Y);
        float roll = float.RadiansToDegrees(MathF.Atan2(along.Y, along.X));
        return Box(color, At(from.X + along.X / 2, from.Y + along.Y / 2, z, roll: roll), along.Length(), thickness, thickness);
    }

    /// <summary>A closed solid through rings of equally many corners.</summary>
    public MeshBuilder Loft(Color color, Matrix4x4 at, Vector3[][] rings)
    {
        int sides = rings[0].Length;
        Vector3[][] closed = [Cap(rings[0]), .. rings, Cap(rings[^1])];
        List<Triangle> faces = [];
        for (int ring = 1; ring < closed.Length; ring++)
        {
            for (int side = 0; side < sides; side++)
            {
                faces.Add(new Triangle(Corner(ring - 1, side), Corner(ring - 1, side + 1), Corner(ring, side + 1)));
                faces.Add(new Triangle(Corner(ring - 1, side), Corner(ring, side + 1), Corner(ring, side)));
            }
        }

        faces.RemoveAll(face => face.Area.LengthSquared() < 1e-12f);

        // A negative volume means that the rings ran the other way round.
        if (faces.Sum(face => Vector3.Dot(face.A - at.Translation, face.Area)) < 0)
            faces = faces.ConvertAll(face => face.Reversed);
        faces.ForEach(face => Add(face, color, color, color));
        if (inkWidth > 0)
            AddInkAround(faces);
        return this;

        Vector3[] Cap(Vector3[] ring) => [.. Enumerable.Repeat(ring.Aggregate(Vector3.Add) / sides, sides)];

        Vector3 Corner(int ring, int side) => Vector3.Transform(closed[ring][side % sides], at);
    }

    /// <summary>One triangle that faces the camera, coloured by its corners' places.</summary>
    public MeshBuilder Facet(Vector3 a, Vector3 b, Vector3 c, Func<Vector3, Color> colorAt)
    {
        var face = new Triangle(a, b, c);
        face = face.Area.Z > 0 ? face.Reversed : face;
        Add(face, colorAt(face.A), colorAt(face.B), colorAt(face.C));
        return this;
    }

    /// <summary>The solids from here on get no line: for small details that lie on a larger solid.</summary>
    public MeshBuilder WithoutInk()
    {
        inkWidth = 0;
        return this;
    }

    /// <summary>Adds a finished model.</summary>
    public MeshBuilder Include(Mesh model, Matrix4x4 at)
    {
        var placed = Mesh.Combine(model.Name, [(model, at)]);
        foreach (int index in placed.SubMeshes[0])
            vertices.Add(placed.Vertices[index]);
        return this;
    }

    /// <summary>Adds something for each of some values.</summary>
    public MeshBuilder ForEach(float[] values, Action<MeshBuilder, float> add)
    {
        foreach (float value in values)
            add(this, value);
        return this;
    }

    /// <summary>Adds something for -1 and for 1: the two sides of a symmetric model.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder, float> add) => ForEach([-1, 1], add);

    public Mesh Build(string name)
    {
        Dictionary<Vertex, int> shared = [];
        int[] indices = [.. vertices.Select(vertex => shared.TryAdd(vertex, shared.Count) ? shared.Count - 1 : shared[vertex])];
        return new Mesh(name, [.. shared.OrderBy(entry => entry.Value).Select(entry => entry.Key)], indices);
    }

    private void Add(Triangle face, Color a, Color b, Color c)
    {
        // Unlit corners need no normal of their own, so facets can share them.
        var normal = a.A == 0 ? -Vector3.UnitZ : Vector3.Round(Vector3.Normalize(face.Area) * 256) / 256;
        vertices.AddRange(new Vertex(face.A, normal, a), new Vertex(face.B, normal, b), new Vertex(face.C, normal, c));
    }

    // A slightly larger copy turned inside out: only its far side is drawn, and shows as a line around the solid.
    private void AddInkAround(List<Triangle> faces)
    {
        Dictionary<Vector3, Vector3> outwards = [];
        foreach (var face in faces)
        {
            foreach (var corner in (Vector3[])[face.A, face.B, face.C])
                outwards[corner] = outwards.GetValueOrDefault(corner) + Vector3.Normalize(face.Area);
        }

        var ink = Palette.Ink.Unlit();
        foreach (var face in faces)
            Add(new Triangle(Pushed(face.A), Pushed(face.C), Pushed(face.B)), ink, ink, ink);

        Vector3 Pushed(Vector3 corner) => corner + Vector3.Normalize(outwards[corner]) * inkWidth;
    }

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
    {
        /// <summary>Points out of the front, twice as long as the triangle is large.</summary>
        public Vector3 Area => Vector3.Cross(B - A, C - A);

        public Triangle Reversed => new(A, C, B);
    }
}
