/*
 * Begin records the local scale once the delay is over, and Apply blends each axis from there
 * towards the given scale.
 */
namespace Brenmoor.Engine;

/// <summary>Changes the local scale.</summary>
public sealed class ScaleTween(Transform target, Vector3 scale, float seconds) : EasedTween(target)
{
    private Vector3 start;

    private protected override float Begin()
    {
        start = Target.LocalScale;
        return seconds;
    }

    private protected override void Apply(float progress) => Target.LocalScale = Vector3.Lerp(start, scale, progress);
}
