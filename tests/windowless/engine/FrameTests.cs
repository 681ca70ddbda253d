/*
 * Checks what a single frame does: the order of its phases, how input and time are sampled, and
 * how faults and graphics readbacks are handled. The tests put probes into the world, act through
 * Rig, advance frames with Rig.Step, and compare the recorded events, clock values or log lines.
 * Work queued before a step shows its effect only in that step, so the order of set-up and
 * stepping matters.
 */
namespace Brenmoor.Tests;

public class FrameTests : WorldTest
{
    [Fact]
    public void OneFrameRunsItsPhasesInOrder()
    {
        var probe = NewObject()
            .Add(new Probe { Started = Note("start"), Stepped = Note("physics"), Updated = Note("update"), Dying = Note("destroy") });
        var button = NewObject().Add(new Canvas()).Owner.Add(new Button { Size = new Vector2(100), Clicked = [Note("click")] });
        var other = NewObject().Add(new Probe());
        other.WaitUntil(() => true, Note("routine"));
        // End-of-frame waits run after drawing, so LastFrame already holds this frame's one
        // widget. The Destroy queued behind this wait is carried out later still, which puts
        // "destroy" last.
        other.WaitForFrame(() => Events.Add($"end of frame, {Rig.Graphics.LastFrame.Widgets.Count} drawn"));
        other.WaitForFrame(probe.Destroy);
        Platform.Tweens.Play(new ScaleTween(other.Transform, Vector3.Zero, 0.01f) { Completed = Note("tween") });
        Platform.TimedTasks.After(1, Note("task"));
        Rig.Press(button.Transform.Position.AsVector2());
        Rig.Release();

        // 45 ms spans two physics steps, hence "physics" twice. It also outlasts the 1 ms task and
        // the 0.01 s tween, so both finish within this one frame.
        Rig.Step(seconds: 0.045f);

        AssertEvents("task", "start", "physics", "physics", "click", "update", "routine", "tween", "end of frame, 1 drawn", "destroy");
    }

    [Fact]
    public void AClickShorterThanAFrameIsSeenAsPressedAndReleasedForOneFrame()
    {
        Rig.Press(Vector2.Zero);
        Rig.Release();
        var pointer = Platform.Pointer;

        Rig.Step();
        Assert.Equal((true, false, true), (pointer.WasPressed, pointer.IsHeld, pointer.WasReleased));
        Rig.Step();
        Assert.Equal((false, false, false), (pointer.WasPressed, pointer.IsHeld, pointer.WasReleased));
    }

    [Fact]
    public void GameTimeIsCappedAndScaledButRealTimeIsNot()
    {
        Rig.Step(seconds: 5);
        Platform.Clock.TimeScale = 0.5f;
        Rig.Step(seconds: 0.04f);
        Rig.World.SetInBackground(true);
        Rig.Step(10);

        // Game time is 0.1 for the capped 5 s step plus 0.04 × 0.5 = 0.02. Real time is 5 + 0.04,
        // and the ten background frames add to neither.
        Assert.Equal(0.12, Platform.Clock.Time, 4);
        Assert.Equal(5.04, Platform.Clock.RealTime, 4);
    }

    [Fact]
    public void AFaultIsLoggedAFewTimesAndTheFrameGoesOn()
    {
        // The message contains the time, so its text changes from frame to frame and the limit on
        // logging cannot rest on equal messages.
        var faulty = NewObject().Add(new Probe { Updated = () => throw new InvalidOperationException($"at {Platform.Clock.Time}") });
        NewObject().Add(new Probe { Updated = Note("update") });
        faulty.WaitUntil(() => throw new InvalidOperationException("condition"), Note("never"));
        Platform.Tweens.Play(new ScaleTween(faulty.Transform, Vector3.One, 0) { Completed = () => throw new InvalidOperationException("tween") });

        Rig.Step(500);

        Assert.Equal(Enumerable.Repeat("update", 500), Events);
        AssertLogged(LogLevel.Error, "at", "condition", "tween", "at", "at", "at", "not logged again");
    }

    [Fact]
    public void ReadbacksCompleteInOrderAndNeverReachADestroyedOwner()
    {
        var (owner, doomed) = (NewObject().Add(new Probe()), NewObject().Add(new Probe()));
        var texture = Platform.Graphics.CreateRenderTexture(owner, 4, 4);
        Platform.Graphics.Copy(PixelTexture.Black, texture, texture.Bounds);
        Request(owner, "first");
        Request(doomed, "dropped");
        // Turning the texture white between the requests shows that a readback delivers the pixels
        // as they were when requested: 0 for "first", 1 for "second".
        Platform.Graphics.Copy(PixelTexture.White, texture, texture.Bounds);
        Request(owner, "second");
        doomed.Destroy();

        Rig.Graphics.IsBusy = true;
        Rig.Step();
        AssertEvents();
        Rig.Graphics.IsBusy = false;
        Rig.Step();
        AssertEvents("first 0", "second 1");

        owner.DestroyNow();
        Assert.Equal(0, Rig.Graphics.RenderTextureCount);

        void Request(Component to, string name) =>
            Platform.Graphics.RequestReadback(to, texture, texture.Bounds, result => Events.Add($"{name} {result.Row(0)[0].R}"));
    }
}
