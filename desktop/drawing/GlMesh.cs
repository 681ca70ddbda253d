/*
 * Uploads a mesh once into a vertex buffer and one index buffer that holds the sub-meshes end to
 * end. The constructor records where each sub-mesh starts, and Draw turns that record into a range
 * of indices. DescribeFloats also serves the quad batch, which has a different vertex layout.
 */
using Silk.NET.OpenGL;

namespace Brenmoor.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GlMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    /// <summary>
    /// Has one entry more than there are sub-meshes, so each has an end. Sub-meshes of 6 and 3
    /// indices give 0, 6, 9, and the second draws 9 - 6 = 3 indices from 6.
    /// </summary>
    private readonly int[] subMeshStarts;

    public GlMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // Shader locations 0, 1 and 2 take 3, 3 and 4 floats, so a vertex must be ten tightly
        // packed floats.
        DescribeFloats(gl, 3, 3, 4);

        List<int> all = [];
        subMeshStarts = new int[mesh.SubMeshes.Count + 1];
        for (int i = 0; i < mesh.SubMeshes.Count; i++)
        {
            all.AddRange(mesh.SubMeshes[i]);
            subMeshStarts[i + 1] = all.Count;
        }
        // The vertex array remembers this binding, so it must still be bound here. Draw then needs
        // to bind only the array.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, all.ToArray(), BufferUsageARB.StaticDraw);
    }

    /// <summary>Describes the bound vertex buffer as consecutive attributes of so many floats each.</summary>
    public static void DescribeFloats(GL gl, params int[] sizes)
    {
        // Counted in floats. Sizes 3, 3, 4 start at bytes 0, 12 and 24, with 40 bytes from one
        // vertex to the next.
        int offset = 0;
        for (uint attribute = 0; attribute < sizes.Length; offset += sizes[attribute++])
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(
                attribute,
                sizes[attribute],
                VertexAttribPointerType.Float,
                false,
                (uint)sizes.Sum() * sizeof(float),
                (void*)(offset * sizeof(float)));
        }
    }

    public void Draw(int subMesh)
    {
        int start = subMeshStarts[subMesh];
        gl.BindVertexArray(layout);
        // With an index buffer bound, the last argument is a byte offset into it and not an
        // address.
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)(subMeshStarts[subMesh + 1] - start),
            DrawElementsType.UnsignedInt,
            (void*)(start * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
