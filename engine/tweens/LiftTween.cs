/*
 * Begin records the target's local height once the delay is over, and Apply writes Y alone, so X
 * and Z stay free for other code to change.
 */
namespace Brenmoor.Engine;

/// <summary>Moves the local y alone to a height.</summary>
public sealed class LiftTween(Transform target, float localHeight, float seconds) : EasedTween(target)
{
    private float start;

    private protected override float Begin()
    {
        start = Target.LocalPosition.Y;
        return seconds;
    }

    private protected override void Apply(float progress) =>
        Target.LocalPosition = Target.LocalPosition with { Y = float.Lerp(start, localHeight, progress) };
}
