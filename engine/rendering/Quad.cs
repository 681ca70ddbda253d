namespace Brenmoor.Engine;

/// <summary>One sprite or particle to draw in the world. For the glow, see <see cref="Translucent.Glow"/>.</summary>
public readonly record struct Quad(Sprite Sprite, Vector3 Center, Vector3 HalfRight, Vector3 HalfUp, Color Color, float Glow);
