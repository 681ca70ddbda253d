using Brenmoor.Content;

namespace Brenmoor.Harness;

/// <summary>
/// Plays the shipped game through the pointer alone. It digs toward the gem that takes the fewest shots, counts the
/// shots in the air, prefers a crate that lies nearer than a gem it would free, and stops once every gem is free.
/// </summary>
public sealed class CarefulBot(Rig rig)
{
    private const float LongestLevelSeconds = 180;
    private const float MostDegreesPerFrame = 8;
    private const float SameWayDegrees = 2;
    private const float ProbeStep = 0.1f;
    private const float SecondsBeforeGivingUp = 3;

    private List<ProjectileController> shots = [];
    private List<TNTDetonate> crates = [];
    private float secondsOnLastShot;

    private static float HoleRadius =>
        Level.Gun.currentPowerWeapon is null ? Tuning.Guns[Level.Gun.gunUpgrade.IntValue].HoleRadius : Tuning.RocketHoleRadius;

    /// <summary>Buys the cheapest upgrade for as long as there is one it can afford.</summary>
    public void GoShopping()
    {
        while (Level.All<UpgradeButton>().Where(card => card.button.IsInteractable).MinBy(card => card.upgradeType!.NextLevel.price) is { } cheapest)
        {
            int before = cheapest.upgradeType!.level;
            rig.Click(cheapest.button);
            if (cheapest.upgradeType.level == before)
                throw new InvalidOperationException($"Clicking {cheapest.Owner} bought nothing.");
        }
    }

    /// <summary>Starts the waiting level and plays it to its end. An undefined outcome means that it never ended.</summary>
    public (GameOutcome Outcome, float Seconds) PlayLevel()
    {
        var outcome = GameOutcome.Undefined;
        Level.Manager.OnGameFinished += finished => outcome = finished;
        rig.ClickStart();
        (shots, crates, secondsOnLastShot) = (Level.All<ProjectileController>(), Level.All<TNTDetonate>(), 0);

        float seconds = 0;
        for (; outcome == GameOutcome.Undefined && seconds < LongestLevelSeconds; seconds += Rig.FrameSeconds)
        {
            Act();
            rig.Step();
        }

        rig.Release();
        return (outcome, seconds);
    }

    private static float AngleTo(Vector3 point) => Level.AngleOf(point - Level.Gun.Transform.Position);

    private static bool IsBuried(Vector3 point) => Level.Mask.ProbeTerrain(Level.MaskCoordinateOf(point));

    private void Act()
    {
        var target = Gem.gemsRemaining.Count == 0 ? null : ChooseTarget();

        // The last shot loses, so whatever is still under way gets its chance first.
        bool isStalling = Level.Gun.GetAmmoLeft == 1 && (secondsOnLastShot += Rig.FrameSeconds) < SecondsBeforeGivingUp;
        if (target is not { } point || isStalling)
        {
            rig.Release();
        }
        else if (!Platform.Pointer.IsHeld)
        {
            rig.Press(Screen.Size / 2);
        }
        else
        {
            float turn = Math.Clamp(AngleTo(point) - Level.BarrelAngle, -MostDegreesPerFrame, MostDegreesPerFrame);
            rig.Drag(-turn * UserInput.Instance!.GetPPU / Level.Gun.rotationSens);
        }
    }

    private Vector3? ChooseTarget()
    {
        (Vector3 Point, int Shots)? best = null;
        foreach (var gem in Gem.gemsRemaining)
        {
            var way = (Point: gem.Transform.Position, Shots: ShotsStillNeeded(gem.Transform.Position));
            foreach (var crate in crates)
            {
                var place = crate.Transform.Position;
                if (crate.IsAlive && Vector2.Distance(place.AsVector2(), gem.Transform.Position.AsVector2()) < 0.95f * Tuning.CrateHoleRadius
                    && ShotsStillNeeded(place) is var needed && needed <= way.Shots)
                {
                    way = (place, needed);
                }
            }

            if (way.Shots > 0 && way.Shots < (best?.Shots ?? int.MaxValue))
                best = way;
        }
        return best?.Point;
    }

    private int ShotsStillNeeded(Vector3 target)
    {
        if (!IsBuried(target))
            return 0;

        var from = Level.Gun.Transform.Position with { Z = target.Z };
        var (way, length, radius) = (Vector3.Normalize(target - from), Vector3.Distance(target, from), HoleRadius);
        int needed = 0;
        for (float along = (Field.WallBottom - from.Y) / way.Y; along <= length;)
        {
            bool hits = IsBuried(from + way * along);
            needed += hits ? 1 : 0;
            along += hits ? radius : ProbeStep;
        }

        float angle = AngleTo(target);
        return Math.Max(needed, 1) - shots.Count(shot => shot.IsRunning && Math.Abs(Level.AngleOf(shot.Transform.Up) - angle) < SameWayDegrees);
    }
}
