namespace Brenmoor.Engine;

/// <summary>Advances the running tweens once per frame. A tween dies silently with its target.</summary>
public sealed class TweenPlayer
{
    private readonly List<Tween> tweens = [];

    public T Play<T>(T tween)
        where T : Tween
    {
        tweens.Add(tween);
        return tween;
    }

    /// <summary>Ends every tween where it stands; no completion runs.</summary>
    public void StopAll()
    {
        foreach (var tween in tweens)
            tween.Stop();
    }

    internal void Advance(float seconds)
    {
        // A completion may start tweens; they take their first step in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.HasEnded)
                continue;

            var target = tween.Target.Owner;
            if (!target.IsAlive || !Guard.Run(static step => step.tween.Advance(step.seconds), (tween, seconds), target))
                tween.Stop();
        }
        tweens.RemoveAll(static tween => tween.HasEnded);
    }
}
