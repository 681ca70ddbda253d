namespace Brenmoor.Engine;

/// <summary>The ways in which a 2D body is kept from moving.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    FixedX = 1,
    FixedRotation = 2,
}
