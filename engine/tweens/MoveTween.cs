/*
 * Begin records the world position that Apply blends from; a subclass can override Begin to work
 * out the duration from Distance.
 */
namespace Brenmoor.Engine;

/// <summary>Moves to a world position over a duration.</summary>
public class MoveTween(Transform target, Vector3 destination, float seconds) : EasedTween(target)
{
    private Vector3 start;

    /// <summary>
    /// Meaningful only once Begin has stored the start.
    /// </summary>
    private protected float Distance => Vector3.Distance(start, destination);

    private protected override float Begin()
    {
        start = Target.Position;
        return seconds;
    }

    private protected override void Apply(float progress) => Target.Position = Vector3.Lerp(start, destination, progress);
}
