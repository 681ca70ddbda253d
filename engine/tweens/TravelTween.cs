namespace Brenmoor.Engine;

/// <summary>Moves to a world position at a speed: the duration follows from where the move begins.</summary>
public sealed class TravelTween(Transform target, Vector3 destination, float unitsPerSecond) : MoveTween(target, destination, 0)
{
    private protected override float Begin()
    {
        base.Begin();
        return Distance / unitsPerSecond;
    }
}
