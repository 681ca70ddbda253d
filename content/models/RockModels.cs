/*
 * Makes one lumpy icosahedron when the type is initialised and uses its corners and faces for two
 * kinds of mesh. WallPiece keeps the corners shared, while Boulder repeats them per face for flat
 * shading. Faces and Corners must stay above WallPiece, whose initialiser reads them.
 */
namespace Brenmoor.Content;

/// <summary>Rocks: lumpy twenty-sided solids about one unit in radius.</summary>
internal static class RockModels
{
    /// <summary>
    /// Triples of indices into Corners, wound so that the cross product in Boulder points outwards;
    /// swapping two in a triple would turn that normal inwards.
    /// </summary>
    private static readonly int[] Faces =
    [
        0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
        3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
    ];

    private static readonly Vector3[] Corners = LumpyCorners();

    /// <summary>Only twelve vertices, for the thousands in the wall; the wall's shader finds the facets itself.</summary>
    public static Mesh WallPiece { get; } = new(
        "Wall rock",
        Array.ConvertAll(Corners, corner => new Vertex(corner, Vector3.Normalize(corner), Color.White)),
        Faces);

    public static Mesh Boulder(Color color, float radius)
    {
        // A corner needs another normal in each face it touches, so 20 faces give 60 vertices, and
        // the indices simply count them.
        var vertices = Faces.Chunk(3).SelectMany(face =>
        {
            var normal = Vector3.Normalize(Vector3.Cross(Corners[face[1]] - Corners[face[0]], Corners[face[2]] - Corners[face[0]]));
            return face.Select(corner => new Vertex(Corners[corner] * radius, normal, color));
        });
        return new Mesh("Boulder", [.. vertices], [.. Enumerable.Range(0, Faces.Length)]);
    }

    private static Vector3[] LumpyCorners()
    {
        const float G = 1.618f;
        Vector3[] regular =
        [
            new(-1, G, 0), new(1, G, 0), new(-1, -G, 0), new(1, -G, 0), new(0, -1, G), new(0, 1, G),
            new(0, -1, -G), new(0, 1, -G), new(G, 0, -1), new(G, 0, 1), new(-G, 0, -1), new(-G, 0, 1),
        ];
        var random = new RandomSource(3);
        // Each corner is first brought to length 1, then to between 0.88 and 1.08, then shifted by
        // up to 0.16 in x and y.
        return Array.ConvertAll(
            regular,
            corner => Vector3.Normalize(corner) * random.NextFloat(0.88f, 1.08f) + new Vector3(random.NextInUnitCircle() * 0.16f, 0));
    }
}
