namespace Brenmoor.WindowTests;

/// <summary>A test of the real executable, with a screen and a player's folder of its own.</summary>
public abstract class ExecutableTest : IDisposable
{
    /// <summary>A level is over in a few seconds with these preferences, and its first upgrade can be bought.</summary>
    protected const string QuickFiring = """{"CurrentMoney": 70, "UpgradeLevel_FireRate": 5}""";

    protected const string Money = "CurrentMoney";

    private readonly List<GameProcess> games = [];

    protected VirtualScreen VirtualScreen { get; } = new();
    protected TemporaryFolder Home { get; } = new();

    public void Dispose()
    {
        games.ForEach(game => game.Dispose());
        VirtualScreen.Dispose();
        Home.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void CloseCleanly(GameProcess game)
    {
        Assert.Equal(0, game.Close());
        Assert.DoesNotContain("error:", game.Log);
    }

    /// <summary>Starts the level and holds the trigger until money has been stored.</summary>
    protected static void EarnMoney(GameProcess game)
    {
        game.StartLevel();
        int before = game.Stored(Money);
        game.Press();
        game.Await("money arrives", () => game.Stored(Money) > before);
    }

    protected GameProcess Launch(string? preferences = null, params (string, string?)[] variables)
    {
        if (preferences is not null)
            GameProcess.WritePreferences(Home.Path, preferences);
        games.Add(new GameProcess(VirtualScreen, Home.Path, variables));
        return games[^1];
    }
}
