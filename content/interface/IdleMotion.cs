namespace Brenmoor.Content;

/// <summary>Keeps a widget swaying, swelling or turning. It is no tween, because every restart stops all tweens.</summary>
internal sealed class IdleMotion : Component
{
    private Vector3 rest;

    public float Period { get; init; } = 1;
    public Vector2 Sway { get; init; }

    /// <summary>The share of its size by which it grows and shrinks.</summary>
    public float Swell { get; init; }

    public float DegreesPerSecond { get; init; }

    protected override void OnCreated() => rest = Transform.LocalPosition;

    protected override void OnFrame()
    {
        float time = Platform.Clock.Time;
        float swing = MathF.Sin(time * MathF.Tau / Period);
        Transform.LocalPosition = rest + new Vector3(Sway * swing, 0);
        Transform.LocalScale = new Vector3(1 + Swell * swing);
        Transform.LocalRotation = Rotations.FromAngles(0, 0, time * DegreesPerSecond % 360);
    }
}
