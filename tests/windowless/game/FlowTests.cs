/*
 * Follows a level from start to finish and into the next one. Listeners on the game manager write
 * each signal to Events, so both the signals and their order are checked. A restart replaces the
 * manager, while the interface outlives it, which is why the tests fetch Level.Manager again after
 * one.
 */
using Brenmoor.Content;

namespace Brenmoor.Tests;

public class FlowTests : GameTest
{
    [Theory]
    [InlineData(GameOutcome.Victory, 5)]
    [InlineData(GameOutcome.Defeat, 4)]
    public void ARunEndsOnceIsReportedAndOnlyAVictoryAdvancesTheLevel(GameOutcome outcome, int nextIndex)
    {
        Relaunch("""{"CurrentLevelIndex": 4}""");
        var manager = Level.Manager;
        manager.OnGameStarted += () => Events.Add($"started in {manager.CurrentGameState}");
        manager.OnGameStateChanged += state => Events.Add($"{state}");
        manager.OnGameFinished += finished => Events.Add($"{finished}");
        manager.OnGameFinishEnded += Note("ended");
        manager.OnPlayerCongratulated += Note("congratulated");
        // A hole gives the score something to report.
        Dig(Field.WallCenter, 2);
        // Time is stopped so that the check for 1 below proves the finished run sets it going
        // again.
        Platform.Clock.TimeScale = 0;
        Rig.ClickStart();

        (outcome == GameOutcome.Victory ? manager.WinGame : (Action)manager.LoseGame)();
        manager.WinGame();
        manager.LoseGame();
        // The start signal is sent while the state is still Intro. The three calls change state
        // and outcome once, but each adds its own "ended".
        AssertEvents("started in Intro", "InGame", "GameOver", $"{outcome}", "ended", "ended", "ended");
        manager.GameFinishEnded();

        // Congratulation belongs to the end of a victory and comes before "ended".
        AssertEvents(outcome == GameOutcome.Victory ? ["congratulated", "ended"] : ["ended"]);
        Assert.Equal((nextIndex, 1), (InternalAppData.CurrentLevelIndex, Platform.Clock.TimeScale));
        Assert.Equal([("4", null, 0), ("4", outcome == GameOutcome.Victory, Level.Mask.GetCurrentScore)], Machine.Reports);
    }

    [Fact]
    public void TheLargestLevelIndexDoesNotWrapRound()
    {
        Relaunch("""{"CurrentLevelIndex": 2147483647}""");
        Level.Manager.WinGame();
        Assert.Equal(int.MaxValue, InternalAppData.CurrentLevelIndex);
        // The label shows the index plus one, so the addition has to be done in a type wider than
        // int.
        Assert.Contains("<r>2147483648</r>", Level.Interface.inGameLevelTxt.Text);
    }

    [Fact]
    public void RepeatedRestartRequestsLeaveOneGameplayCopy()
    {
        var manager = Level.Manager;
        // Requests arrive on consecutive frames, before an earlier one need be finished, and must
        // not pile up copies.
        for (int frame = 0; frame < 6; frame++)
        {
            manager.RestartGame();
            Rig.Step();
        }

        Assert.NotSame(manager, Assert.Single(Level.All<GameManager>()));
        Assert.Equal(3, Platform.Scenes.Count);
    }

    [Fact]
    public void TheAutomaticStarterStartsEveryLevel()
    {
        Level.Interface.Owner.Add(new AutoGameStarter { onLateStart = [Level.Interface.RequestGameStart] });
        Assert.False(Level.Manager.GameIsActive);
        Rig.Step();
        Assert.True(Level.Manager.GameIsActive);

        // No click follows the restart; the starter sits on the interface object, which stays, and
        // has to act again.
        Rig.Restart();
        Assert.True(Level.Manager.GameIsActive);
    }
}
