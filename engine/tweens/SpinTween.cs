namespace Brenmoor.Engine;

/// <summary>Turns by angles about its own axes, which may exceed a full turn.</summary>
public sealed class SpinTween(Transform target, Vector3 degrees, float seconds) : EasedTween(target)
{
    private Quaternion start;

    private protected override float Begin()
    {
        start = Target.LocalRotation;
        return seconds;
    }

    private protected override void Apply(float progress) => Target.LocalRotation = start * Rotations.FromAngles(degrees * progress);
}
