namespace Brenmoor.Engine;

/// <summary>One sub-mesh to draw.</summary>
public readonly record struct MeshDraw(Mesh Mesh, int SubMesh, Material Material, PropertyBlock? Overrides, Matrix4x4 Placement);
