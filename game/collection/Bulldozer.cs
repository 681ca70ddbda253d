/// <summary>The collector: patrols the floor once the level runs. Gems and chunks pay when they touch it.</summary>
public class Bulldozer : Component
{
    private const float TurnSeconds = 1;

    /// <summary>World units per second.</summary>
    public float moveSpeed = 10;

    /// <summary>The body that moves and turns; it starts without rotation.</summary>
    public required Transform bulldozer;

    /// <summary>The far end of the patrol.</summary>
    public required Transform endPos;

    [EditorHeading("Visuals")]
    public required Transform bulldozerFrame;

    public required Transform shredder;
    public Transform[] wheels = [];

    /// <summary>Degrees per second about the local x axis.</summary>
    public float wheelRPS = 90;

    /// <summary>Degrees per second about the local x axis.</summary>
    public float shredderRPS = 90;

    public float vibrationStrength = 0.1f;
    public float vibrationDur = 0.2f;

    /// <summary>The frame's height over one bob; a curve that ends at 0 bobs smoothly.</summary>
    public required Curve vibrationCurve;

    public required ParticleEffect coinsPfx;

    /// <summary>The point toward which paid chunks are flung.</summary>
    public required Transform dirtDirectionTran;

    // Kept for content; no code reads these five or raises the event.
    public float scoopInterval = 7;
    public float returnDelay = 0.5f;
    public Collider2D? trigger;
    public Transform? moneyPit;
    public ParticleEffect? moneyPfx;

#pragma warning disable CS0067
    public event Action? onDropoff;
#pragma warning restore CS0067

    /// <summary>Starts the endless motions of the wheels, the shredder and the frame.</summary>
    public void DoDozerVibration()
    {
        foreach (var wheel in wheels)
            Spin(wheel, wheelRPS);
        Spin(shredder, shredderRPS);
        Platform.Tweens.Play(new LiftTween(bulldozerFrame, bulldozerFrame.LocalPosition.Y + vibrationStrength, vibrationDur)
        {
            Loops = Tween.Endless,
            Ease = vibrationCurve.At,
        });
    }

    public void CollectedDirt() => coinsPfx.Play();

    protected override void OnFirstFrame() => StartRoutine(PatrolOnceInPlay());

    private static void Spin(Transform part, float degreesPerSecond) =>
        Platform.Tweens.Play(new SpinTween(part, new Vector3(degreesPerSecond, 0, 0), 1)
        {
            Loops = Tween.Endless,
            LoopStyle = LoopStyle.Onwards,
            Ease = Easing.Linear,
        });

    private IEnumerator<Wait> PatrolOnceInPlay()
    {
        DoDozerVibration();
        var startPos = bulldozer.Position;
        yield return Wait.Until(() => GameManager.Acquire() is { GameIsActive: true });

        Platform.Tweens.Play(new TweenSequence(DriveTo(endPos.Position), TurnTo(180), DriveTo(startPos), TurnTo(0)) { Loops = Tween.Endless });

        Tween DriveTo(Vector3 place) => new TravelTween(bulldozer, place, moveSpeed) { Ease = Easing.Linear };

        Tween TurnTo(float heading) => new TurnTween(bulldozer, Rotations.FromAngles(0, heading, 0), TurnSeconds);
    }
}
