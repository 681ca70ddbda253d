/*
 * Checks the gun from pointer input to the hole in the ground: firing rhythm, aiming, flight,
 * ammunition and the pool that supplies projectiles. Most tests start the level, press or drag
 * through Rig and read the result from the ammunition count or the terrain mask. The constructor
 * clears the wall of buried things so that shots meet only ground. Holding the pointer charges a
 * shot, and a purchase refills the gun, so both affect what the tests count.
 */
using Brenmoor.Content;

namespace Brenmoor.Tests;

public class GunTests : GameTest
{
    public GunTests() => EmptyTheWall();

    /// <summary>
    /// Shots since the last refill: capacity minus what is left. It falls back to 0 when a purchase
    /// refills the gun.
    /// </summary>
    private static int Fired => Level.Gun.ammoUpgrade.IntValue - Level.Gun.GetAmmoLeft;

    [Fact]
    public void ShortClicksFireNothingAndHoldingFiresOncePerInterval()
    {
        Rig.ClickStart();
        // The five holds add up to 1.5 seconds, but none lasts a whole interval, and waiting is
        // not carried from one press to the next.
        for (int click = 0; click < 5; click++)
        {
            Rig.Press(Screen.Size / 2);
            Rig.RunFor(0.3f);
            Rig.Release();
            Rig.Step();
        }
        Assert.Equal(0, Fired);

        Rig.Press(Screen.Size / 2);
        Rig.Step();
        // The first shot too comes only after a full interval.
        for (int shot = 1; shot <= 3; shot++)
            Assert.Equal(1 / Tuning.FireRate[0].ShotsPerSecond, Rig.RunUntil(() => Fired == shot), 0.02f);
    }

    [Fact]
    public void EveryFireRateUpgradeIsFeltAtSixtyFrames()
    {
        Rig.ClickStart();
        for (float before = SecondsBetweenShots(); !Level.Gun.firerateUpgrade.isMaxxed;)
        {
            Level.Gun.firerateUpgrade.PerformUpgrade();
            float after = SecondsBetweenShots();
            Assert.InRange(before / after, 1.15f, 1.3f);
            before = after;
        }

        // Measures from the first shot to the second, since the time to the first depends on how
        // long the pointer was already held. The upgrade before each call refills the gun, so
        // counting starts at 0 again.
        float SecondsBetweenShots()
        {
            Rig.Press(Screen.Size / 2);
            Rig.RunUntil(() => Fired == 1);
            return Rig.RunUntil(() => Fired == 2);
        }
    }

    [Fact]
    public void ADragTurnsTheBarrelItsWayUpToTheLimitAndBackAtOnce()
    {
        Rig.ClickStart();
        Rig.Press(Screen.Size / 2);
        Rig.Step();
        // Drags add up at 9 pixels a degree, and to the right is negative. After 9000 the barrel
        // rests at -60, and 270 back gives -30 at once, so movement beyond the limit is not
        // stored.
        foreach (var (pixels, angle) in new[] { (270f, -30f), (9000, -60), (-270, -30), (-9000, 60) })
        {
            Rig.Drag(pixels);
            Rig.Step();
            Assert.Equal(angle, Level.BarrelAngle, 0.1f);
        }
    }

    [Fact]
    public void APointerHeldSinceTheStartPanelFiresAtOnceButDoesNotThrowTheBarrel()
    {
        Rig.Press(new Vector2(100, 1200));
        Rig.Step();
        Rig.Drag(800);
        Rig.RunFor(1);
        Assert.Equal(0, Fired);

        // Started directly, because a click would let go of the held pointer. The time held before
        // the start counts towards the shot, the drag does not.
        Level.Manager.StartGame();
        Rig.Step();

        Assert.Equal((0, 1), (Level.BarrelAngle, Fired));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void AShotDigsItsGunsHoleWhereItFirstMeetsSolidGroundAndTheNextFliesThroughIt(int gun)
    {
        while (Level.Gun.gunUpgrade.level < gun)
            Level.Gun.gunUpgrade.PerformUpgrade();
        Rig.ClickStart();
        for (int shot = 1; shot <= 3; shot++)
        {
            FireOneShot();
            // Leaves the projectile time to reach the ground before the mask is read.
            Rig.Step(5, GameClock.LongestFrameTime);

            // Each hole is centred where the shot hits, so the surface rises by one radius a shot;
            // ground must be gone just below it and solid just above.
            float depth = Field.WallBottom + shot * Tuning.Guns[gun].HoleRadius;
            Assert.Equal(
                [false, true],
                ((float[])[depth - 0.1f, depth + 0.2f]).Select(y => Level.Mask.ProbeTerrain(Level.MaskCoordinateOf(new Vector3(0, y, 0)))));
        }

        Assert.Equal(3, Machine.PlayedClips.Count(clip => clip.StartsWith("Dirt hit")));
        Assert.Equal(3, Machine.Vibrations.Count(call => call == "vibrate(createOneShot(25, 50))"));
    }

    [Theory]
    [InlineData(-60)]
    [InlineData(0)]
    [InlineData(25)]
    public void AShotThatMeetsNoGroundIsStoppedByABoundWithoutDust(float degrees)
    {
        Dig(Field.WallCenter, 20);
        Rig.Step();
        // Added a frame after the test's own digging, so that only a shot could report "dug".
        Level.Mask.OnTerrainModified += Note("dug");
        var shot = ResourcePool.Acquire()!.GetWeapon(0).projectileFactory.Next()!;
        // Fired again while still in flight, the projectile must drop its first callback;
        // "abandoned" is absent from the events.
        Fire(shot, 180, "abandoned");
        Rig.Step();

        Fire(shot, degrees, "detonated");
        Rig.RunUntil(() => !shot.projectile.Owner.IsSwitchedOn, withinSeconds: 1);
        Rig.Step();

        AssertEvents("detonated");
        Assert.Equal((true, false), (shot.impact.IsPlaying, shot.dig.IsPlaying));
        Assert.Equal(shot.projectile.Transform.Position, shot.impact.Transform.Position);
    }

    [Fact]
    public void TheLastShotLosesAtOnceButStillDigsAndAnyPurchaseRefillsTheGunInGameOver()
    {
        Level.Gun.ammoUpgrade.CurrentLevel.value = 1;
        Level.Gun.SyncUpgrades();
        Rig.ClickStart();

        FireOneShot();
        Assert.Equal(
            (GameState.GameOver, true, "0"),
            (Level.Manager.CurrentGameState, Level.Interface.outOfAmmoPanel.IsSwitchedOn, Level.Interface.ammoCounterTxt.Text));
        // The level is already lost while the last shot is in the air, and it still has to dig.
        Rig.RunUntil(() => Level.Mask.GetCurrentScore > 0, withinSeconds: 0.3f);

        // With the restart called off, there is time to hold the empty gun's trigger.
        Level.Interface.CancelDelayedCalls();
        Rig.Press(Screen.Size / 2);
        Rig.RunFor(1);
        // Holding the trigger of an empty gun must not take the count below zero.
        Assert.Equal(0, Level.Gun.GetAmmoLeft);

        Level.Gun.gunUpgrade.PerformUpgrade();
        FireOneShot();
        Assert.Equal("Twin gun", Assert.Single(Level.Gun.gunHolder.Children).Owner.Name);
        Assert.NotNull(ResourcePool.Acquire()!.GetWeapon(1).projectileFactory.Current());
    }

    [Fact]
    public void APoolHandsItsItemsOutInARingWhoseIndexSurvivesARefill()
    {
        // Before Create the pool has no items and hands out null.
        var (pool, parent) = (new ObjectFactory<Probe> { objectTemplate = Template.Define<Probe>("Item", item => item.Add(new Probe())), factorySize = 3 }, NewObject().Transform);
        Assert.Null(pool.Next());
        pool.Create(parent);
        Assert.Equal([0, 1, 2, 0], Enumerable.Range(0, 4).Select(_ => parent.Children.ToList().IndexOf(pool.Next()!.Transform)).ToList());

        var used = pool.Current()!;
        pool.Recycle();
        Rig.Step();
        // Recycling destroys the component but leaves its object under the parent.
        Assert.Equal((false, true, null), (used.IsAlive, used.Owner.IsAlive, pool.Next()));

        pool.Create(parent);
        // Four items were handed out, so the ring continues at position 1. The three old objects
        // come first among the children, which puts that item at 3 + 1; neither the refill nor the
        // calls that returned null moved the index.
        Assert.Same(parent.Children[3 + 1], pool.Next()!.Transform);
    }

    private void Fire(BulletFactoryInfo shot, float degrees, string note) =>
        shot.projectile.Fire(
            Level.Mask,
            shot,
            Vector3.Zero,
            Vector3.UnitY.RotateAroundZ(degrees),
            Field.SamplingHeight,
            40,
            Level.Mask.defaultBrush,
            Note(note));
}
