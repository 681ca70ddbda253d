/*
 * Plays whole levels without a window and checks progress, restarts and sounds. Input goes through
 * the Rig, either directly or by way of CarefulBot and RecklessPlayer, which play levels on it.
 * Relaunch starts a game from given preferences, so only what was stored carries over from an
 * earlier one. The restart test holds the old scene by weak references alone, so that a collection
 * can show whether anything still keeps it.
 */
using System.Runtime.CompilerServices;
using Brenmoor.Content;

namespace Brenmoor.Tests;

public class PlaythroughTests : GameTest
{
    [Fact]
    public void ThePointerAloneLosesALevelBuysUpgradesWinsOneAndTheNextLaunchRemembers()
    {
        Rig.ClickStart();
        Rig.Press(Screen.Size / 2);
        // The trigger stays held in one place until the ammunition is gone, which ends the level
        // as a loss: no shots left and a report that is not complete.
        Rig.RunUntil(() => !Level.Manager.GameIsActive, withinSeconds: 60);
        Rig.Release();
        Assert.Equal((0, false), (Level.Gun.GetAmmoLeft, Machine.Reports[^1].Complete));
        Rig.AwaitNextLevel();

        var bot = new CarefulBot(Rig);
        // The loop ends once a win has moved the index off 0, and five losses in a row fail the
        // check of the index at the end. The bot shops after the winning run too, before the
        // progress is noted.
        for (int run = 0; run < 5 && InternalAppData.CurrentLevelIndex == 0; run++)
        {
            bot.PlayLevel();
            Rig.AwaitNextLevel();
            bot.GoShopping();
        }

        var progress = (InternalAppData.CurrentMoney, Level.Gun.GetAmmoLeft);
        // More shots than the first entry grants prove that an ammunition upgrade was bought.
        Assert.True(progress.GetAmmoLeft > Tuning.Ammo[0].Shots);
        AssertLogged(LogLevel.Warning);
        Rig.Dispose();
        Relaunch(Machine.StoredPreferences);
        Assert.Equal((1, progress), (InternalAppData.CurrentLevelIndex, ((int)Level.Money.GetCurrentMoney, Level.Gun.GetAmmoLeft)));
    }

    [Fact]
    public void WithEveryUpgradeEachNewLayoutIsWon()
    {
        Relaunch(Level.EveryUpgrade);
        HashSet<Vector3> layouts = [];
        for (int level = 0; level < 10; level++)
        {
            // The position of the first remaining gem stands for the layout, and Add returns false
            // for one seen before. It has to be read before the bot plays, while the gems are
            // still there.
            Assert.True(layouts.Add(Gem.gemsRemaining[0].Transform.Position));
            Assert.Equal(GameOutcome.Victory, new CarefulBot(Rig).PlayLevel().Outcome);
            Rig.AwaitNextLevel();
        }
    }

    // Everything is freed at once: crates are swelling, then the box is flying, then rocket and gems are on their way.
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.8f)]
    [InlineData(2.6f)]
    [InlineData(4.2f)]
    public void ARestartInTheMiddleOfEverythingLeavesNothingBehind(float seconds)
    {
        Rig.ClickStart();
        Rig.Press(Screen.Size / 2);
        Dig(Field.WallCenter, 12);
        // The time between the two digs decides what the restart interrupts, and the second dig
        // sets off something fresh in each case.
        Rig.RunFor(seconds);
        Dig(Field.WallCenter);
        var remains = WatchTheLevel();

        Rig.Restart();
        Rig.RunFor(2);
        // The two seconds let work left over from the old level run out, so what is still alive
        // after the collection is held by a reference.
        GC.Collect();

        Assert.Empty(remains.Where(reference => reference.IsAlive).Select(reference => $"{reference.Target}"));
        Assert.Equal((0, 0, 0), (Level.Mask.GetCurrentScore, Gem.gemsDropped.Count, CurrencyManager.GetMoneyGainThisSession));
        Assert.Empty(Level.All<Dirt>());

        // The new mask, and the scratch texture that all stamps share.
        Assert.Equal(2, Rig.Graphics.RenderTextureCount);
    }

    [Fact]
    public void RecklessPlayBreaksNothing()
    {
        Relaunch("""{"CurrentMoney": 1000}""");
        var player = new RecklessPlayer(Rig, seed: 7);
        for (int level = 0; level < 15; level++)
            player.PlayLevel();

        // Without a purchase the player would not have tried the shop, and the run would prove
        // less.
        Assert.Contains(Level.Upgrades, upgrade => upgrade.level > 0);
    }

    [Fact]
    public void EverySoundIsAudibleAndBeginsAndEndsInSilence()
    {
        foreach (var sound in (SoundAsset[])[.. Sounds.DirtHits, Sounds.GemChime, Sounds.CrateBlast, Sounds.RocketLaunch, Sounds.RocketHit])
        {
            float[] samples = sound.soundData.audioClip!.Samples.ToArray();
            // This is the root mean square times the volume: samples of 0.5 and -0.5 at volume 0.4
            // give 0.2, which passes.
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)) * sound.soundData.volume, 0.02f, 0.3f);
            Assert.All([.. samples[..4], .. samples[^100..]], sample => Assert.Equal(0, sample, 0.02f));
        }
    }

    /// <summary>
    /// Inlined, this could leave a strong reference to a root in the caller's frame, and the
    /// collection there would then find it alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> WatchTheLevel() => [.. Platform.Scenes.Active.Roots.Select(root => new WeakReference(root))];
}
