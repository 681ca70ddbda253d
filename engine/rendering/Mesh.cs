namespace Brenmoor.Engine;

/// <summary>
/// Unchanging triangles in sub-meshes, one for each material slot.
/// The front of a triangle (a, b, c) is the side that the cross product of b - a and c - a points to.
/// </summary>
public sealed class Mesh(string name, Vertex[] vertices, params int[][] subMeshes)
{
    public string Name => name;
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public IReadOnlyList<int[]> SubMeshes => subMeshes;

    /// <summary>Merges meshes, each moved by its matrix, into one mesh with one sub-mesh.</summary>
    public static Mesh Combine(string name, IReadOnlyList<(Mesh Mesh, Matrix4x4 Placement)> pieces)
    {
        var merged = new Vertex[pieces.Sum(piece => piece.Mesh.Vertices.Length)];
        var indices = new int[pieces.Sum(piece => piece.Mesh.SubMeshes.Sum(subMesh => subMesh.Length))];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var (mesh, placement) in pieces)
        {
            foreach (int[] subMesh in mesh.SubMeshes)
            {
                foreach (int index in subMesh)
                    indices[indexCount++] = vertexCount + index;
            }

            Matrix4x4.Invert(placement, out var inverse);
            var normalPlacement = Matrix4x4.Transpose(inverse);
            foreach (var (position, normal, color) in mesh.Vertices)
            {
                merged[vertexCount++] = new Vertex(
                    Vector3.Transform(position, placement), Vector3.Normalize(Vector3.TransformNormal(normal, normalPlacement)), color);
            }
        }
        return new Mesh(name, merged, indices);
    }

    /// <summary>A copy in which every vertex has the given colour.</summary>
    public Mesh WithColor(Color color) => new(name, Array.ConvertAll(vertices, vertex => vertex with { Color = color }), subMeshes);
}
