namespace Brenmoor.Engine;

/// <summary>Steps the particle effects that are playing; an idle one costs nothing.</summary>
internal sealed class ParticlePlayer
{
    public List<ParticleEffect> Playing { get; } = [];

    public void Advance(float seconds, RandomSource random)
    {
        foreach (var effect in Playing)
            effect.Advance(seconds, random);
        Playing.RemoveAll(static effect => !effect.IsPlaying);
    }
}
