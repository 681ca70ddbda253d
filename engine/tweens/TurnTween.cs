/*
 * Begin records the world rotation once the delay is over, and Apply blends from it with Slerp,
 * which picks the shorter arc.
 */
namespace Brenmoor.Engine;

/// <summary>Turns the short way to a world rotation.</summary>
public sealed class TurnTween(Transform target, Quaternion rotation, float seconds) : EasedTween(target)
{
    private Quaternion start;

    private protected override float Begin()
    {
        start = Target.Rotation;
        return seconds;
    }

    private protected override void Apply(float progress) => Target.Rotation = Quaternion.Slerp(start, rotation, progress);
}
