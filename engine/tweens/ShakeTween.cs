namespace Brenmoor.Engine;

/// <summary>Swings a transform about its resting place, ever more weakly, and ends exactly where it began.</summary>
public sealed class ShakeTween : EasedTween
{
    private readonly float seconds;
    private readonly float strength;
    private Vector3[] offsets = [];
    private Vector3 restPosition;
    private Quaternion restRotation;

    /// <param name="strength">The first swing, in units, or in degrees for a rotation shake.</param>
    public ShakeTween(Transform target, float seconds, float strength)
        : base(target) => (this.seconds, this.strength, Ease) = (seconds, strength, Easing.Linear);

    public bool ShakesRotation { get; init; }

    /// <summary>Swings per second.</summary>
    public required int Vibrato { get; init; }

    /// <summary>The degrees by which each swing may stray from the opposite of the one before.</summary>
    public required float Randomness { get; init; }

    private protected override float Begin()
    {
        (restPosition, restRotation) = (Target.LocalPosition, Target.LocalRotation);
        var random = World.Current.CosmeticRandom;
        int swings = Math.Max(2, (int)(Vibrato * seconds));
        offsets = new Vector3[swings + 2];
        float heading = random.NextFloat(0, 360);
        for (int swing = 0; swing < swings; swing++)
        {
            heading += 180 + random.NextFloat(-Randomness, Randomness);
            var turn = Rotations.FromAngles(0, random.NextFloat(-Randomness, Randomness) / 2, heading);
            offsets[swing + 1] = Vector3.Transform(Vector3.UnitX, turn) * strength * (swings - swing) / swings;
        }
        return seconds;
    }

    private protected override void Apply(float progress)
    {
        float place = Math.Clamp(progress, 0, 1) * (offsets.Length - 1);
        int from = Math.Min((int)place, offsets.Length - 2);
        var offset = Vector3.Lerp(offsets[from], offsets[from + 1], place - from);
        if (ShakesRotation)
            Target.LocalRotation = restRotation * Rotations.FromAngles(offset);
        else
            Target.LocalPosition = restPosition + offset;
    }
}
