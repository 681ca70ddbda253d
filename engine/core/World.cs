namespace Brenmoor.Engine;

/// <summary>One run of the application: owns every engine service and runs the frame.</summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly GameBuild build;
    private bool isPlaying;
    private bool isInBackground;

    /// <summary>Makes the world current. Nothing of the build runs before <see cref="Start"/>.</summary>
    public World(Host host, GameBuild build, int seed)
    {
        if (current is not null)
            throw new InvalidOperationException("Only one world can exist at a time.");

        this.build = build;
        Host = host;
        Random = new RandomSource(seed);
        CosmeticRandom = new RandomSource(~seed);
        Preferences = new Preferences(host.Storage);
        Assets = build.Assets;
        Scenes = new SceneList(build.Scenes);
        Routines = new RoutineScheduler(Clock);
        DelayedCalls = new DelayedCalls(Clock);
        TimedTasks = new TimedTasks(Clock);
        Graphics = new Graphics(host.Graphics);
        Stage = new Stage(Particles, Widgets);
        current = this;
    }

    public static World Current => current ?? throw new InvalidOperationException("No world exists.");

    /// <summary>True from <see cref="Start"/> until the world quits.</summary>
    public static bool IsPlaying => current is { isPlaying: true };

    internal Host Host { get; }
    internal GameClock Clock { get; } = new();
    internal Pointer Pointer { get; } = new();
    internal RandomSource Random { get; }

    /// <summary>Feeds particles and shakes, so that changing an effect never changes a seeded level.</summary>
    internal RandomSource CosmeticRandom { get; }

    internal Preferences Preferences { get; }
    internal AssetFolders Assets { get; }
    internal Lifecycle Lifecycle { get; } = new();
    internal SceneList Scenes { get; }
    internal RoutineScheduler Routines { get; }
    internal DelayedCalls DelayedCalls { get; }
    internal TimedTasks TimedTasks { get; }
    internal TweenPlayer Tweens { get; } = new();
    internal Simulation2D Physics { get; } = new();
    internal RayCaster Rays { get; } = new();
    internal ParticlePlayer Particles { get; } = new();
    internal WidgetLayer Widgets { get; } = new();
    internal Graphics Graphics { get; }
    internal Stage Stage { get; }
    internal FaultReporter Faults { get; } = new();

    /// <summary>Runs the two start-up moments and opens the first scene of the build.</summary>
    public void Start()
    {
        isPlaying = true;
        RunAtStartupAttribute.RunAll(build.CodeModules, StartupMoment.BeforeSplashScreen);
        RunAtStartupAttribute.RunAll(build.CodeModules, StartupMoment.BeforeFirstScene);
        Scenes.OpenFirstScene();
    }

    /// <summary>Runs one frame. The host has already passed its events to the pointer.</summary>
    public void RunFrame(float elapsedRealSeconds)
    {
        if (isInBackground)
            return;

        Pointer.BeginFrame();
        Clock.Advance(elapsedRealSeconds);

        TimedTasks.CompleteDue();
        Graphics.DeliverReadbacks();
        if (Scenes.CarryOutOperations())
            Host.Graphics.ReleaseUnused();

        Lifecycle.RunFirstFrameStarts();
        Physics.Advance(Clock.FrameTime, Lifecycle);

        Widgets.DeliverClicks(Pointer);
        Lifecycle.RunFrameUpdates();

        Routines.ResumeDue();
        DelayedCalls.RunDue();
        Tweens.Advance(Clock.FrameTime);
        Particles.Advance(Clock.FrameTime, CosmeticRandom);

        Host.Graphics.Present(Stage.Compose(Clock.Time));

        Routines.ResumeAtEndOfFrame();
        Lifecycle.DestroyMarked();
        Preferences.SaveWhenDue(Clock.RealTime);
    }

    /// <summary>Runs the pause hooks. In the background no frame runs, and the preferences are on disk.</summary>
    public void SetInBackground(bool inBackground)
    {
        if (isInBackground == inBackground)
            return;

        isInBackground = inBackground;
        Log.Info(inBackground ? "The game is in the background and stands still." : "The game is back from the background.");
        foreach (var component in CreatedComponents())
            Guard.Run(() => component.OnPaused(inBackground), component);
        if (inBackground)
            Preferences.SaveNow();
    }

    /// <summary>Quits: runs the quit hooks, destroys every object and writes the preferences.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        foreach (var component in CreatedComponents())
            Guard.Run(component.OnQuit, component);
        Scenes.DestroyEverything();
        Graphics.ReleaseEverything();
        Preferences.SaveNow();
        current = null;
    }

    private List<Component> CreatedComponents() =>
        [.. Scenes.AllComponents().Where(component => component.IsCreated).OrderBy(component => component.Traits.ExecutionOrder)];
}
