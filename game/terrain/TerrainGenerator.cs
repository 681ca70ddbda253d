/// <summary>
/// Builds the visible wall over the rectangle that its transform spans: a grid of randomised rock pieces, merged
/// into a few meshes. Each piece carries its mask coordinate in its vertex colour, by which the shader hides it.
/// </summary>
public class TerrainGenerator : Component
{
    public const int MAX_VERTICIES = 65535;

    /// <summary>The template of one rock piece, with a mesh component.</summary>
    public required Transform toDistribute;

    public required Material combinedMeshMat;

    /// <summary>Columns and rows: whole numbers of at least 2.</summary>
    [EditorHeading("Generator Parameters")]
    public Vector2 distributeGrid;

    public Vector2 sizeMinMax;
    public Vector2 zOffsetMinMax;

    /// <summary>How far a piece turns toward a random rotation, from 0 to 1.</summary>
    public Vector2 randomRotationMinMax;

    public Vector2 positionOffsetMinMax;

    private MeshHolder[,] filterGrid = new MeshHolder[0, 0];
    private Transform? gridParent;

    public void Distribute(bool save = false)
    {
        GenerateGrid();
        CombineMeshes();
    }

    public void GenerateGrid()
    {
        gridParent = CreateChildAtWorldOrigin("Grid").Transform;
        var (size, center) = (Transform.LocalScale.AsVector2(), Transform.Position);
        filterGrid = new MeshHolder[(int)MathF.Ceiling(distributeGrid.X), (int)MathF.Ceiling(distributeGrid.Y)];
        var last = distributeGrid - Vector2.One;
        for (int column = 0; column <= last.X; column++)
        {
            for (int row = 0; row <= last.Y; row++)
            {
                var coordinate = new Vector2(column, row) / last;
                var piece = SpawnObject(center + new Vector3(size * coordinate - size / 2, zOffsetMinMax.GetFloatBetween()));
                piece.Mesh = piece.Mesh.WithColor(new Color(coordinate.X, coordinate.Y, 0, 0));
                filterGrid[column, row] = piece;
            }
        }
    }

    /// <summary>Merges the pieces, column by column, into meshes below the vertex limit, and removes the pieces.</summary>
    public void CombineMeshes(bool save = false)
    {
        List<List<(Mesh, Matrix4x4)>> lists = [];
        int running = MAX_VERTICIES;
        foreach (var piece in filterGrid)
        {
            int vertexCount = piece.Mesh.Vertices.Length;
            if (running + vertexCount >= MAX_VERTICIES)
            {
                lists.Add([]);
                running = 0;
            }

            lists[^1].Add((piece.Mesh, piece.Transform.LocalToWorld));
            running += vertexCount;
        }

        foreach (var list in lists)
            CreateCombinedMesh(list);

        if (World.IsPlaying)
            gridParent?.Owner.Destroy();
        else
            gridParent?.Owner.DestroyNow();
        (filterGrid, gridParent) = (new MeshHolder[0, 0], null);
    }

    /// <summary>Makes a cube primitive that shows the merged mesh. Its unit box collider stays at the world origin.</summary>
    public Mesh CreateCombinedMesh(IReadOnlyList<(Mesh Mesh, Matrix4x4 Placement)> combine)
    {
        var mesh = Mesh.Combine("Combined Mesh", combine);
        var cube = CreateChildAtWorldOrigin("Cube");
        cube.Add(new MeshHolder(mesh));
        cube.Add(new Renderer(combinedMeshMat));
        cube.Add(new UnitBoxCollider());
        return mesh;
    }

    public MeshHolder SpawnObject(Vector3 atPos)
    {
        var piece = Template.Copy(toDistribute, gridParent);
        piece.LocalScale = new Vector3(sizeMinMax.GetFloatBetween());
        piece.Rotation = Quaternion.Lerp(
            piece.Rotation,
            Platform.Random.NextRotation(),
            Math.Clamp(randomRotationMinMax.GetFloatBetween(), 0, 1));
        piece.Position = atPos;
        piece.LocalPosition += new Vector3(positionOffsetMinMax.GetFloatBetween(), positionOffsetMinMax.GetFloatBetween(), 0);
        return piece.Owner.Find<MeshHolder>().OrFail();
    }

    protected override void OnFirstFrame() => Distribute();

    private SceneObject CreateChildAtWorldOrigin(string name)
    {
        var child = SceneObject.Create(name);
        child.Transform.AttachTo(Transform);
        return child;
    }
}
