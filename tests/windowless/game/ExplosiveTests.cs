/*
 * Checks where crates and the rocket box are placed, how blasts spread, and what the box does to
 * the gun. Placement is tested with bare markers instead of real props, so only positions matter.
 * The other tests empty the wall, bury or keep what they need, dig it free and let time run while
 * they watch objects, sounds and the terrain mask.
 */
using Brenmoor.Content;

namespace Brenmoor.Tests;

public class ExplosiveTests : GameTest
{
    private static readonly Transform Marker = Template.Define("Marker", marker => marker.Add(new Probe()));

    /// <summary>
    /// The box comes on top of the crates, so 3 give 4 and 0 give 1, while -1 gives nothing at all.
    /// In a square of side 1 the six markers are still placed, though they cannot keep their
    /// distance.
    /// </summary>
    [Theory]
    [InlineData(3, 20, 4, true)]
    [InlineData(0, 20, 1, true)]
    [InlineData(-1, 20, 0, true)]
    [InlineData(5, 1, 6, false)]
    public void CratesAndOneBoxArePlacedApartWithinTheInnerBoxWhereThereIsRoom(int crates, float side, int placed, bool hasRoom)
    {
        var placer = NewObject(position: new Vector3(100, 0, 0))
            .Add(new TntAndRocketDistributor { tnt = Marker, rocketBox = Marker, tntCountMinMax = new Vector2(crates) });
        placer.Transform.LocalScale = new Vector3(side);
        Rig.Step();

        var places = Level.All<Probe>().ConvertAll(marker => marker.Transform.Position - placer.Transform.Position);
        Assert.Equal(placed, places.Count);
        // Half the inner box is side / 2.5: 8 for side 20, where the full half would be 10. For
        // side 1 its diagonal is about 1.13, less than the spacing of 2.
        Assert.All(places, place => Assert.True(Math.Max(Math.Abs(place.X), Math.Abs(place.Y)) <= side / 2.5f));
        Assert.Equal(hasRoom, places.All(a => places.All(b => a == b || Vector3.Distance(a, b) >= 2)));
    }

    [Fact]
    public void ALevelHasItsCrates() => Assert.InRange(Level.All<TNTDetonate>().Count, Math.Max(Tuning.CrateCount.X, 1), Tuning.CrateCount.Y);

    [Fact]
    public void OneCratesBlastSetsOffAnotherAndASpecialCrateReachesFarther()
    {
        EmptyTheWall();
        var special = BuryCrate(-4, specialChance: 1);
        var chained = BuryCrate(-4 + 1.3f * Tuning.CrateHoleRadius, specialChance: 0);
        // Both gaps are 1.3 radii. The special blast bridges the first and the ordinary blast
        // fails to bridge the second, which shows the difference in reach.
        var spared = BuryCrate(-4 + 2.6f * Tuning.CrateHoleRadius, specialChance: 0);

        Dig(special.Transform.Position);
        Rig.RunUntil(() => !special.IsAlive, withinSeconds: 1);
        // The neighbour is untouched at this moment; its own blast follows later, so the two never
        // play together here.
        Assert.Equal(Vector3.One, chained.Transform.LocalScale);
        Assert.Single(Level.All<ParticleEffect>(), effect => effect.Owner.Name == "Crate blast" && effect.IsPlaying);
        Rig.RunFor(4);

        Assert.Equal((false, true), (chained.IsAlive, spared.IsAlive));
        Assert.Equal(["Crate blast", "Crate blast"], Machine.PlayedClips);
        Assert.DoesNotContain(Level.All<ParticleEffect>(), effect => effect.Owner.Name == "Crate blast");
    }

    [Fact]
    public void TheFreedBoxArmsOneRocketAfterWhichTheBasicGunReturns()
    {
        // The box is looked up first so that it can be spared when the wall is emptied.
        var (box, gun) = (Level.All<RocketPowerUp>().Single(), Level.Gun);
        EmptyTheWall(except: box.Owner);
        Rig.ClickStart();

        Dig(box.Transform.Position);
        Assert.Equal(1, Rig.RunUntil(() => !box.IsAlive), 0.04f);
        AssertNear(gun.Transform.Position, box.Transform.Position, 0.05f);
        Assert.Equal("Launcher", gun.gunHolder.Children[0].Owner.Name);

        Rig.Press(Screen.Size / 2);
        Rig.RunUntil(() => gun.currentPowerWeapon is null);
        // Ammunition is read as the rocket weapon is given up, so the next drop marks the first
        // shot of the basic gun.
        int ammoAfterRocket = gun.GetAmmoLeft;
        Assert.Equal(Tuning.SecondsAfterRocket, Rig.RunUntil(() => gun.GetAmmoLeft < ammoAfterRocket), 0.04f);

        Assert.Equal("Cannon", Assert.Single(gun.gunHolder.Children).Owner.Name);
        // Only the first two clips are compared, because the basic gun has fired by now and may
        // have added its own.
        Assert.Equal(["Rocket launch", "Rocket hit"], Machine.PlayedClips.Take(2));
        Assert.DoesNotContain(SoundManager.Instance!.GetCurrentHandles, handle => handle.GetSource.currentClip!.Name == "Rocket launch");
        Assert.Contains("1", Machine.TakeLog(LogLevel.Info));
        // A point 0.9 radii to the side, just above the wall's lower edge, must be dug away, which
        // shows the rocket's hole and not a bullet's.
        Assert.False(Level.Mask.ProbeTerrain(Level.MaskCoordinateOf(new Vector3(0.9f * Tuning.RocketHoleRadius, Field.WallBottom + 0.2f, 0))));
    }

    private TNTDetonate BuryCrate(float x, float specialChance) =>
        Bury<TNTDetonate>(Props.Crate, x, Field.WallMiddle, crate => crate.specialSpawnChance = specialChance);
}
