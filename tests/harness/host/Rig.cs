using Brenmoor.Content;

namespace Brenmoor.Harness;

/// <summary>A world on a hand-stepped clock, with a seeded random source and a scripted pointer.</summary>
public sealed class Rig : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>Makes the world without starting it.</summary>
    /// <param name="graphics">A real device to draw with, in place of the windowless one.</param>
    public Rig(GameBuild build, int seed = 1, RecordingMachine? machine = null, IGraphicsDevice? graphics = null)
    {
        Machine = machine ?? new RecordingMachine();
        World = new World(new Host(graphics ?? Graphics, Machine, Machine, Machine, Machine, Machine, Machine), build, seed);
    }

    public World World { get; }
    public RecordingMachine Machine { get; }
    public SoftwareGraphics Graphics { get; } = new();

    /// <summary>Runs in place of a plain frame, for whoever measures frames.</summary>
    public Action<Action>? AroundFrame { get; set; }

    /// <summary>Starts the shipped game and runs it until its first level is ready.</summary>
    public static Rig OfShippedGame(int seed = 1, string preferences = "{}", IGraphicsDevice? graphics = null)
    {
        var rig = new Rig(ShippedGame.Build(), seed, new RecordingMachine { StoredPreferences = preferences }, graphics);
        rig.World.Start();
        rig.RunUntil(() => GameManager.Acquire() is not null);
        rig.Step(2);
        return rig;
    }

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            if (AroundFrame is null)
                World.RunFrame(seconds);
            else
                RunWrappedFrame(AroundFrame, seconds);
        }
    }

    public void RunFor(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <returns>The seconds that it took.</returns>
    /// <exception cref="TimeoutException">The condition did not come to hold in that much game time.</exception>
    public float RunUntil(Func<bool> condition, float withinSeconds = 30)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameSeconds > withinSeconds)
                throw new TimeoutException($"The condition did not hold within {withinSeconds} s. The log:\n{string.Join('\n', Machine.Log)}");
            Step();
        }
        return frames * FrameSeconds;
    }

    public void Press(Vector2 at)
    {
        Platform.Pointer.ReportMove(at);
        Platform.Pointer.ReportButton(true);
    }

    public void Drag(float pixels) => Platform.Pointer.ReportMove(Platform.Pointer.Position + new Vector2(pixels, 0));

    public void Release() => Platform.Pointer.ReportButton(false);

    /// <summary>Presses and releases over a widget, a frame each, whatever may lie on top of it.</summary>
    public void Click(Widget widget)
    {
        Press(widget.Transform.Position.AsVector2());
        Step();
        Release();
        Step();
    }

    public void Dispose() => World.Dispose();

    // Apart from Step, so that a plain frame does not pay for the closure.
    private void RunWrappedFrame(Action<Action> wrapper, float seconds) => wrapper(() => World.RunFrame(seconds));
}
