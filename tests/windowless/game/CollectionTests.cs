/*
 * Follows gems and dirt chunks from the wall to the player's balance: freed, held at the magnet,
 * dropped, touched by the collector and paid. The tests pin random ranges by giving them equal
 * ends, drive frames through Rig, then compare money, positions and effects. xUnit builds a new
 * instance for each case, so the constructor empties the wall every time and what a test buries
 * decides when the level is won. Collect bypasses the magnet and puts a gem straight on the
 * collector's trigger.
 */
using Brenmoor.Content;

namespace Brenmoor.Tests;

public class CollectionTests : GameTest
{
    public CollectionTests() => EmptyTheWall();

    private static Vector3 Intake => Collector.trigger!.Transform.Position;

    /// <summary>
    /// Halves go to the even neighbour: 3 × 1.5 = 4.5 pays 4, while 5 × 1.5 = 7.5 pays 8.
    /// </summary>
    [Theory]
    [InlineData(3, false, 4)]
    [InlineData(5, false, 8)]
    [InlineData(3, true, 60)]
    public void AGemPaysItsRoundedValueOnceHoweverManyContactsArriveAndTheLastOneWins(int baseValue, bool isSpecial, int paid)
    {
        var gem = Bury<Gem>(
            Props.Gem,
            0,
            10,
            gem => (gem.gemMonetaryValueMinMax, gem.scaleMultMinMax, gem.specialGemSpawnChance) = (new Vector2(baseValue), new Vector2(1.5f), isSpecial ? 1 : 0));
        // A second gem keeps the level open after the first is paid; being worth nothing, it
        // cannot disturb the sum.
        var other = Bury<Gem>(Props.Gem, 3, 10, gem => gem.gemMonetaryValueMinMax = Vector2.Zero);
        Assert.Equal(isSpecial ? gem.specialGemScale : 1.5f, gem.Transform.Scale.X);

        // With both loose nothing is buried, but that is no win yet.
        other.Dislodge();
        Collect(gem);
        Assert.Equal((paid, GameState.Intro), (InternalAppData.CurrentMoney, Level.Manager.CurrentGameState));
        Assert.Equal(["Gem chime"], Machine.PlayedClips);
        Assert.Equal("vibrate(createOneShot(50, 60))", Machine.Vibrations[^1]);
        var burst = ResourcePool.Acquire()!.gemExploPool.Current()!.glowPfx;
        Assert.Equal(gem.glowSpriteRend.Color.Hue, burst.ColorOverLifetime.At(0).Hue, 0.001f);

        Collect(other);
        // The level was never started, so the win is accepted straight from Intro once no gem is
        // left.
        Assert.Equal(1, InternalAppData.CurrentLevelIndex);
    }

    [Fact]
    public void EachGemIsDrawnInItsOwnHueOnTheSharedMaterial()
    {
        Gem[] gems = [Bury<Gem>(Props.Gem, 0, 10), Bury<Gem>(Props.Gem, 3, 10)];

        var drawn = Rig.Graphics.LastFrame.Meshes.Where(draw => draw.Material == Materials.Gem)
            .Select(draw => draw.Overrides!.GetColor("_BaseColor"))
            .ToList();
        // The meshes are expected in the order of burial. Alpha is forced to 1 because only the
        // glow's colour, not its transparency, is shared with the mesh.
        Assert.Equal(gems.Select(gem => gem.glowSpriteRend.Color with { A = 1 }), drawn);
        Assert.NotEqual(drawn[0], drawn[1]);
    }

    [Fact]
    public void AChunkPaysOnceIsFlungAtTheCollectorAndIsGoneHalfASecondLater()
    {
        var chunk = Template.Copy(Props.Chunk).Owner.Find<Dirt>()!;
        // 3.5 rounds to the 4 that is checked at the end, after the chunk has gone, so a second
        // payment during its last half second would show.
        chunk.gemMonetaryValueMinMax = new Vector2(3.5f);
        chunk.Owner.Add(new DiscCollider(0.1f) { IsTrigger = true });
        chunk.Transform.Position = Intake;
        // A starting velocity would add to the fling and spoil the momentum check below.
        chunk.Owner.Find<Body2D>()!.Velocity = Vector2.Zero;
        var toTarget = Collector.dirtDirectionTran.Position - Intake;

        Rig.RunUntil(() => InternalAppData.CurrentMoney > 0);
        // Velocity times mass gives the impulse, so the check does not depend on the chunk's mass.
        // The push equals the offset to the target sideways and twice the offset upwards.
        AssertNear(new Vector3(toTarget.X, 2 * toTarget.Y, 0), new Vector3(chunk.rigid!.Velocity * chunk.rigid.Mass, 0), 0.2f);

        Assert.Equal(0.5f, Rig.RunUntil(() => !chunk.IsAlive), 0.04f);
        Assert.Equal(4, InternalAppData.CurrentMoney);
    }

    [Fact]
    public void TheCollectorIdlesUntilTheLevelStartsAndThenPatrolsForEver()
    {
        var (body, wheel) = (Collector.bulldozer, Collector.wheels[0]);
        var (start, spokes) = (body.Position, wheel.Up);
        Rig.RunFor(1);
        Assert.Equal(start, body.Position);
        // The wheels already turn while the body stands still, so idling is not the same as being
        // switched off.
        Assert.NotEqual(spokes, wheel.Up);

        Rig.ClickStart();
        // Time to cover twice the patrol reach, plus one second. The three runs below follow each
        // other without a reset, so an error in the period would add up from leg to leg.
        float leg = 2 * Field.PatrolReach / Tuning.CollectorSpeed + 1;
        foreach (var (place, heading) in new[] { (Collector.endPos.Position, -1), (start, 1), (Collector.endPos.Position, -1) })
        {
            Rig.RunFor(leg);
            AssertNear(place, body.Position, 0.4f);
            AssertNear(heading * Vector3.UnitX, body.Right, 0.05f);
        }
    }

    [Fact]
    public void FreedGemsGoByWayOfTheMagnetToTheCollectorInBatchesAndFullCartsLineUp()
    {
        // One gem more than a cart holds, so the last has to wait for another batch and a second
        // cart.
        var gems = Enumerable.Range(0, Tuning.GemsPerCart + 1)
            .Select(index => Bury<Gem>(Props.Gem, index - 5, 9, gem => gem.specialGemSpawnChance = 0))
            .ToList();
        var magnet = GemMagnet.Acquire()!;
        // This gem is never dug out, which keeps the level from being won while the others are
        // collected.
        Bury<Gem>(Props.Gem, 5, 18);
        Rig.ClickStart();
        // Times in hold periods: the gems are freed at 0.5, looked at near 1.9, just before the
        // second release, and again near 2.9, just before the third. Moving any of these waits
        // past a whole period changes which batch is seen.
        Rig.RunFor(Tuning.MagnetHoldSeconds / 2);
        gems.ForEach(gem => Dig(gem.Transform.Position));

        // They were too young for the first release; the second fills a cart.
        Rig.RunFor(1.4f * Tuning.MagnetHoldSeconds);
        Assert.All(gems, gem => AssertNear(Field.Magnet, gem.Transform.Position, 3));
        Rig.RunFor(Tuning.MagnetHoldSeconds);
        // The last gem did not fit into the second release and is still held.
        AssertNear(Field.Magnet, gems[^1].Transform.Position, 0.6f);

        Rig.RunUntil(() => Gem.gemsDropped.Count == 0, withinSeconds: 10);
        Rig.RunFor(4);
        // Only a lower bound is certain, since each gem draws its own value and scale.
        Assert.InRange(InternalAppData.CurrentMoney, gems.Count * (int)Tuning.GemValue.X, int.MaxValue);
        var carts = Platform.Scenes.Active.Roots.Where(root => root.Name == "Cart").ToList();
        Assert.Equal(2, carts.Count);
        // The full cart has moved on to the stacking place, one spacing to the right of the stop,
        // and its successor stands at the idle place.
        AssertNear(magnet.cartStopStackTran.Position + Vector3.UnitX * Field.CartSpacing, carts[0].Transform.Position);
        AssertNear(magnet.cartIdleTran.Position, carts[1].Transform.Position);
    }

    [Fact]
    public void AFullCartRollsAwayAtAConstantSpeed()
    {
        var magnet = GemMagnet.Acquire()!;
        magnet.SpawnCart();
        var cart = Platform.Scenes.Active.Roots.Single(root => root.Name == "Cart").Transform;
        Rig.RunFor(magnet.dropPeriod + 0.1f);
        magnet.StackCurrentCart();
        // The wait ends as the cart passes the idle place, so the distances below count from there
        // at 4 units a second: 4 after the first, 8 after the second.
        Rig.RunFor(magnet.dropPeriod - 1);

        for (int second = 1; second <= 2; second++)
        {
            Rig.RunFor(1);
            AssertNear(magnet.cartIdleTran.Position - Vector3.UnitX * 4 * second, cart.Position, 0.1f);
        }
    }

    [Fact]
    public void ADroppedGemFallsStraightWithinItsLimitsAndADestroyedOneIsForgotten()
    {
        // The gem is buried at x = 0, outside the limits of -2 to -1, so dropping it has to move
        // it to the nearer limit, -1.
        var (dropped, destroyed) = (Bury<Gem>(Props.Gem, 0, 15, gem => gem.xClampOnDrop = new Vector2(-2, -1)), Bury<Gem>(Props.Gem, 3, 10));
        Dig(dropped.Transform.Position);
        Dig(destroyed.Transform.Position);
        Rig.ClickStart();
        Rig.RunFor(0.3f);

        dropped.Drop();
        destroyed.Owner.Destroy();
        Rig.RunUntil(() => dropped.Transform.Position.Y < -1, withinSeconds: 2);

        Assert.Equal(-1, dropped.Transform.Position.X, 0.001f);
        // Several release periods pass with one gem destroyed after it was freed; a reference kept
        // to it would be used in this time.
        Rig.RunFor(3 * Tuning.MagnetHoldSeconds);
    }

    [Theory]
    [InlineData(20, 4)]
    [InlineData(0.5f, 30)]
    public void GemsAreBuriedOnlyInBandsWithDensityAndTheValuableInTheTopOneEvenWhenCrowded(float side, float mostPerBand)
    {
        // The curve is above zero only between 0 and 0.5, so the lower part of the area gets gems
        // and the rest none. The second case packs up to 30 into a square of side 0.5, where there
        // is hardly room.
        var placer = NewObject().Add(new GemDistributor
        {
            toDistribute = Template.Define("Gem", _ => { }),
            valuableItems = [Template.Define("Valuable", _ => { })],
            distributionCurve = new Curve((0, 0), (0.25f, 1), (0.5f, 0)),
            distributionMult = mostPerBand,
            gemRandomOffset = 0,
        });
        placer.Transform.LocalScale = new Vector3(side);
        Rig.Step();

        // A band is a fifth of the side. For side 20 it is 4, so gems must lie between -4 and 0
        // and the valuable, taken as the last child, between 4 and 8.
        var (places, band) = (placer.Transform.Children.Select(child => child.Position).ToList(), side / 5);
        Assert.InRange(places.Count - 1, 1, mostPerBand);
        Assert.All(places[..^1], place => Assert.True(place.Y >= -band && place.Y <= 0 && Math.Abs(place.Z + 0.2f) < 0.001f));
        Assert.InRange(places[^1].Y, band, 2 * band);
    }

    /// <summary>
    /// Brings a gem to the collector whether or not it is loose already. The added trigger gives it
    /// a further contact with the intake, which is how repeated contacts are provoked.
    /// </summary>
    private void Collect(Gem gem)
    {
        gem.Owner.Add(new DiscCollider(0.1f) { IsTrigger = true });
        gem.Transform.Position = Intake;
        // Being in the static gemsDropped list marks a gem as freed, so one that a test dislodged
        // itself is not dislodged twice.
        if (!Gem.gemsDropped.Contains(gem.Owner))
            gem.Dislodge();
        Rig.Step(2, GameClock.LongestFrameTime);
    }
}
