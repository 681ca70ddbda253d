namespace Brenmoor.Content;

/// <summary>Sends a new body off in a random direction, so that the chunks of one blast scatter instead of falling as a lump.</summary>
internal sealed class Tumble(Body2D body, float topSpeed) : Component
{
    protected override void OnCreated() => body.Velocity = Platform.Random.NextInUnitCircle() * topSpeed;
}
