namespace Brenmoor.Engine;

/// <summary>
/// Emits sprites that fly through the world, facing the camera. Every <see cref="Vector2"/> here is a range
/// from which each particle draws. Switching the object off ends the emission; particles in flight live on.
/// </summary>
public sealed class ParticleEffect : Translucent
{
    private const int MostParticles = 256;

    private static readonly Curve Unchanging = Curve.Constant(1);
    private static readonly Gradient Untinted = new(new ColorKey(0, Color.White));

    private Particle[] particles = [];
    private bool isEmitting;
    private float? playedSeconds;
    private float owedParticles;
    private Vector3 lastPosition;

    /// <summary>Seconds for which one play emits.</summary>
    public float Duration { get; init; } = 1;

    public bool IsEndless { get; init; }
    public bool PlaysWhenEnabled { get; init; }

    /// <summary>Particles at the start of each play.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>Particles for each unit that the effect moves: a trail.</summary>
    public float PerUnit { get; init; }

    /// <summary>Degrees by which a particle's way may stray from the forward axis; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>How far from the effect, across the view, a particle may be born.</summary>
    public float Radius { get; init; }

    public Vector2 Lifetime { get; init; } = Vector2.One;
    public Vector2 Speed { get; init; }
    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>Degrees per second.</summary>
    public Vector2 Spin { get; init; }

    /// <summary>Downward acceleration; a negative value makes particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle draws its own colour from anywhere along this gradient.</summary>
    public Gradient Colors { get; init; } = Untinted;

    public Gradient ColorOverLifetime { get; set; } = Untinted;
    public Curve SizeOverLifetime { get; init; } = Unchanging;

    public int ParticleCount { get; private set; }

    /// <summary>Whether it is emitting or has particles in flight.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts this effect and those under it afresh. They emit at their next step, so they can still be moved.</summary>
    public void Play() => PlayUnder(Transform);

    /// <returns>Whether it is still playing.</returns>
    internal bool Advance(float seconds, RandomSource random)
    {
        Age(seconds);
        isEmitting &= IsRunning;
        if (isEmitting)
            Emit(seconds, random);
        return IsPlaying = IsAlive && (isEmitting || ParticleCount > 0);
    }

    internal override void AddQuads(List<Quad> quads, Transform camera)
    {
        var (right, up) = (camera.Right, camera.Up);
        foreach (ref var particle in particles.AsSpan(0, ParticleCount))
        {
            float life = particle.Age / particle.Lifetime;
            float half = particle.Size * SizeOverLifetime.At(life) / 2;
            var (sin, cos) = MathF.SinCos(particle.Angle + particle.Spin * particle.Age);
            var color = particle.Color * ColorOverLifetime.At(life);
            quads.Add(new Quad(Sprite, particle.Position, (right * cos + up * sin) * half, (up * cos - right * sin) * half, color, Glow));
        }
    }

    protected internal override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    private static void PlayUnder(Transform transform)
    {
        transform.Owner.Find<ParticleEffect>()?.Restart();
        foreach (var child in transform.ChildList)
            PlayUnder(child);
    }

    private void Restart()
    {
        if (!IsRunning)
            return;

        if (!IsPlaying)
            World.Current.Particles.Playing.Add(this);
        (IsPlaying, isEmitting, playedSeconds) = (true, true, null);
    }

    private void Age(float seconds)
    {
        float keptSpeed = MathF.Exp(-Drag * seconds);
        int living = 0;
        foreach (ref var particle in particles.AsSpan(0, ParticleCount))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * keptSpeed - Vector3.UnitY * (Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Lifetime)
                particles[living++] = particle;
        }
        ParticleCount = living;
    }

    private void Emit(float seconds, RandomSource random)
    {
        var position = Transform.Position;
        if (playedSeconds is null)
            (lastPosition, owedParticles) = (position, Burst + random.NextFloat(0, 0.99f));

        owedParticles += PerSecond * seconds + PerUnit * Vector3.Distance(lastPosition, position);
        int count = (int)owedParticles;
        owedParticles -= count;
        for (int i = 1; i <= count && ParticleCount < MostParticles; i++)
            Spawn(Vector3.Lerp(lastPosition, position, (float)i / count), random);

        lastPosition = position;
        playedSeconds = (playedSeconds ?? 0) + seconds;
        isEmitting = IsEndless || playedSeconds < Duration;
    }

    private void Spawn(Vector3 position, RandomSource random)
    {
        if (ParticleCount == particles.Length)
            Array.Resize(ref particles, Math.Max(8, particles.Length * 2));

        float along = random.NextFloat(MathF.Cos(float.DegreesToRadians(Spread)), 1);
        var (sin, cos) = MathF.SinCos(random.NextFloat(0, MathF.Tau));
        var direction = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - along * along), along);
        particles[ParticleCount++] = new Particle
        {
            Position = position + new Vector3(random.NextInUnitCircle() * Radius, 0),
            Velocity = Vector3.Transform(direction, Transform.Rotation) * Draw(Speed),
            Color = Colors.At(random.NextUnit()),
            Lifetime = Draw(Lifetime),
            Size = Draw(Size),
            Angle = Spin == Vector2.Zero ? 0 : random.NextFloat(0, MathF.Tau),
            Spin = float.DegreesToRadians(Draw(Spin)),
        };

        float Draw(Vector2 range) => random.NextFloat(range.X, range.Y);
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
    }
}
