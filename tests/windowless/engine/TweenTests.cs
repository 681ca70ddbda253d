/*
 * Checks tweens by their effect on one shared target, which the constructor makes anew for each
 * test. Play hands a tween to Platform.Tweens, Rig.RunFor or Rig.Step advances it, and the
 * target's position and the Completed events show the result. Loops, sequences, stopping, early
 * completion and the easing curves are covered.
 */
namespace Brenmoor.Tests;

public class TweenTests : WorldTest
{
    private readonly Transform target;

    public TweenTests() => target = NewObject().Transform;

    [Theory]
    [InlineData(LoopStyle.FromStart, 2.5f, 10)]
    [InlineData(LoopStyle.BackAndForth, 7.5f, 0)]
    [InlineData(LoopStyle.Onwards, 12.5f, 20)]
    public void TheSecondLoopFollowsItsStyleAfterTheDelay(LoopStyle style, float quarterIntoSecondLoop, float end)
    {
        Platform.Tweens.Play(new MoveTween(target, new Vector3(10, 0, 0), 1)
        {
            Delay = 0.5f,
            Loops = 2,
            LoopStyle = style,
            Ease = Easing.Linear,
            Completed = Note("done"),
        });

        // 1.75 s less the delay of 0.5 and a first loop of 1 leaves 0.25, a quarter into the
        // second loop: 2.5 from the start, 10 - 2.5 = 7.5 going back, or 10 + 2.5 = 12.5 going on.
        // The delay applies once, not before each loop.
        Rig.RunFor(1.75f);
        Assert.Equal(quarterIntoSecondLoop, target.Position.X, 0.01f);
        AssertEvents();
        Rig.RunFor(2);
        Assert.Equal(end, target.Position.X, 0.001f);
        AssertEvents("done");
    }

    [Fact]
    public void EachStepOfASequenceTakesItsStartAndItsDurationFromWhereItBegins()
    {
        Platform.Tweens.Play(new TweenSequence(
            new TravelTween(target, new Vector3(4, 0, 0), 4) { Ease = Easing.Linear },
            new TravelTween(target, new Vector3(-4, 0, 0), 4) { Ease = Easing.Linear })
        { Loops = Tween.Endless });

        // One second out, two back, and from then on two each way.
        Rig.RunFor(2.5f);
        // At 4 units per second the way out takes 1 s, and 1.5 s of the way back covers 6: 4 - 6 =
        // -2. The second loop starts at 3 s from -4, so at 4.5 s the target is at -4 + 6 = 2.
        Assert.Equal(-2, target.Position.X, 0.01f);
        Rig.RunFor(2);
        Assert.Equal(2, target.Position.X, 0.01f);
    }

    [Fact]
    public void StoppingAllLeavesTargetsWhereTheyAreAndCompletesNothing()
    {
        Platform.Tweens.Play(new MoveTween(target, Vector3.One, 1) { Completed = Note("done") });
        Rig.RunFor(0.5f);
        var halfway = target.Position;

        Platform.Tweens.StopAll();
        Rig.RunFor(1);

        // Without an Ease the default curve applies, which is at 0.75 at half time where a linear
        // one would be at 0.5.
        AssertNear(new Vector3(0.75f), halfway);
        Assert.Equal(halfway, target.Position);
        AssertEvents();
    }

    [Fact]
    public void StoppingAllFromTheLastStepOfASequenceCompletesNoSequenceAroundIt()
    {
        // The step is the last of both sequences, so they would complete in the same update.
        // StopAll is called in between and must keep the completion from passing outwards, while
        // the step's end value stays.
        var step = new MoveTween(target, Vector3.One, 0.1f) { Completed = Platform.Tweens.StopAll };
        Platform.Tweens.Play(new TweenSequence(new TweenSequence(step) { Completed = Note("inner") }) { Completed = Note("outer") });

        Rig.RunFor(1);

        Assert.Equal(Vector3.One, target.Position);
        AssertEvents();
    }

    [Fact]
    public void CompletingALiveShakeRestoresItsOriginAndCompletingAFinishedOneDoesNothing()
    {
        target.Position = Vector3.One;
        var shake = Platform.Tweens.Play(new ShakeTween(target, 0.2f, 1) { Vibrato = 10, Randomness = 90 });
        Rig.Step(4);
        Assert.InRange(Vector3.Distance(Vector3.One, target.Position), 0.5f, 1.001f);

        shake.CompleteNow();
        Assert.Equal(Vector3.One, target.Position);
        // Moves the target away so that a second restore would show: a finished shake that still
        // acted would pull it back to one.
        target.Position = Vector3.Zero;
        shake.CompleteNow();
        Assert.Equal(Vector3.Zero, target.Position);
    }

    [Fact]
    public void EveryEasingRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in (Func<float, float>[])[Easing.Default, Easing.OutBounce, Easing.InBounce, Easing.OutElastic(1.2f, 1), Easing.InElastic(1.2f, 1)])
        {
            Assert.Equal(0, ease(0), 0.001f);
            Assert.Equal(1, ease(1), 0.001f);
            // Neighbouring samples are 0.001 apart and may differ by 0.02 at most, so steep curves
            // pass but a break between pieces does not.
            Assert.All(Enumerable.Range(0, 1000), step => Assert.Equal(ease(step / 1000f), ease((step + 1) / 1000f), 0.02f));
        }
    }
}
