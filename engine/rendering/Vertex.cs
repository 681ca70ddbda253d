namespace Brenmoor.Engine;

/// <summary>One corner of a mesh; shaders read its members as attributes 0, 1 and 2.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);
