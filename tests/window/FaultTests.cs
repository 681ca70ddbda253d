/*
 * Runs the real executable under signals, damaged or absurd preferences, missing devices and a
 * second copy of itself, and checks what it stores, logs and returns. Launch writes preferences
 * only when given some, so a later launch without them continues from the file that the previous
 * process left in Home. The tests read the stored values from that file, not from the game's
 * memory. The mouse button belongs to the screen and outlasts a process, so a test that launches
 * again after EarnMoney releases it first.
 */
using Brenmoor.Desktop;

namespace Brenmoor.WindowTests;

public class FaultTests : ExecutableTest
{
    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void ASignalQuitsInOrderAndStoresThePurchaseJustMade(string signal)
    {
        var game = Launch(QuickFiring);
        game.AwaitStartPanel();

        // A folder in the file's place defeats the periodic save, which leaves the purchase to the save at quit.
        string path = GameProcess.PathIn(Home.Path, PreferenceFile.FileName);
        // The spare copy is written after the file itself, so its presence shows that the first
        // save is through and will not put the file back after the delete below.
        game.Await("the first save is done", () => File.Exists(GameProcess.PathIn(Home.Path, "preferences.last-good.json")));
        File.Delete(path);
        Directory.CreateDirectory(path);
        game.BuyAmmo();
        game.Await("the save fails", () => game.Log.Contains("cannot be saved"));
        // The place must be free again before the signal, or the save at quit would fail like the
        // periodic one.
        Directory.Delete(path);

        Assert.Equal(0, game.Signal(signal));
        // The purchase costs 60 of the 70 in QuickFiring, which leaves 10.
        Assert.Equal((1, 10), (game.Stored("UpgradeLevel_Ammo"), game.Stored(Money)));
    }

    [Fact]
    public void KillsWhileMoneyComesInLoseNothingStoredAndADamagedFileIsRecovered()
    {
        // The preferences are written once, before the loop, so the second round starts from
        // whatever the first kill left behind.
        GameProcess.WritePreferences(Home.Path, QuickFiring);
        int money = 0;
        for (int round = 0; round < 2; round++)
        {
            var victim = Launch();
            EarnMoney(victim);
            int seen = victim.Stored(Money);
            victim.Signal("KILL");
            victim.Release();
            // The game may save once more between the reading and the kill, hence at least what
            // was seen. The second condition makes each round add to the money of the round
            // before.
            Assert.True(victim.Stored(Money) >= seen && seen > money);
            money = victim.Stored(Money);
        }

        // A kill can fall between the file and its spare copy, so an orderly run brings the two in step.
        var orderly = Launch();
        EarnMoney(orderly);
        CloseCleanly(orderly);
        orderly.Release();
        money = orderly.Stored(Money);

        // This overwrites only the file with cut-off JSON. The spare copy from the orderly run
        // stays, and the money must come back from there.
        var game = Launch("""{"CurrentMon""");
        game.AwaitStartPanel();
        CloseCleanly(game);
        Assert.Equal(money, game.Stored(Money));
        Assert.Contains("the last good copy is used", game.Log);
    }

    [Fact]
    public void WrongTypesAndAbsurdNumbersAreReportedAndTheGamePlays()
    {
        // The values cover negative numbers, a string, and numbers beyond an int, whose largest
        // value is 2147483647. The key the game does not know must survive its saves.
        var game = Launch("""{"CurrentMoney": -5, "CurrentLevelIndex": 1e30, "UpgradeLevel_Gun": "big", "UpgradeLevel_FireRate": 99999999999, "UpgradeLevel_Ammo": -2, "Theirs": 7}""");
        EarnMoney(game);
        CloseCleanly(game);

        Assert.All(
            (string[])[Money, "CurrentLevelIndex", "UpgradeLevel_Gun", "UpgradeLevel_FireRate", "UpgradeLevel_Ammo"],
            key => Assert.Contains($"warning: The preference \"{key}\"", game.Log));
        Assert.Equal(7, game.Stored("Theirs"));
    }

    [Fact]
    public void WithoutAFolderOrAnAudioDeviceTheGameSaysSoOnceAndPlays()
    {
        // A plain file stands where the data folder should be, so nothing can be created beneath
        // it.
        File.WriteAllText(Home["a file"], "");
        var game = Launch(null, ("XDG_DATA_HOME", Home["a file"]), ("SDL_AUDIO_DRIVER", "none such"));
        game.StartLevel();
        game.Press();
        game.Await("a tunnel opens", () => game.TunnelShare() > 0.02f);

        Assert.Equal(0, game.Close());
        // Assert.Collection wants exactly these two lines in this order, so a warning repeated at
        // each failed save would fail here.
        Assert.Collection(
            game.ErrorOutput.Split('\n').Where(line => line.StartsWith("warning:") || line.StartsWith("error:")),
            line => Assert.Contains("plays silently", line),
            line => Assert.Contains("cannot be saved", line));
    }

    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("SDL_VIDEO_DRIVER", "offscreen", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void WithoutADisplayOrOpenGlThereIsOneSentenceAndAFailingExit(string variable, string? value, string reason)
    {
        var game = Launch(QuickFiring, (variable, value));

        Assert.Equal(1, game.AwaitExit());
        Assert.Contains(reason, Assert.Single(game.ErrorOutput.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        // The comparison is of the exact text, so even a rewrite with the same values but other
        // spacing would show.
        Assert.Equal(QuickFiring, File.ReadAllText(GameProcess.PathIn(Home.Path, PreferenceFile.FileName)));
    }

    [Fact]
    public void TwoCopiesAtOnceKeepTheFileWhole()
    {
        using var otherScreen = new VirtualScreen();
        var first = Launch(QuickFiring);
        // Launch would put the second copy on the first one's screen, where both would share one
        // pointer. Here they have separate screens and only the folder in common.
        using var second = new GameProcess(otherScreen, Home.Path);
        foreach (var game in (GameProcess[])[first, second])
        {
            game.StartLevel();
            game.Press();
        }

        // Reading the stored money throws whenever the file is not whole.
        first.Await(
            "both have dug and earned",
            () => first.Stored(Money) > 80 && first.TunnelShare() > 0.02f && second.TunnelShare() > 0.02f);
        Assert.Equal((0, 0), (first.Close(), second.Close()));
        Assert.Equal(("", "", 5), (first.ErrorOutput, second.ErrorOutput, first.Stored("UpgradeLevel_FireRate")));
    }
}
