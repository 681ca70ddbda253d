/*
 * Checks what the player sees around a level: panels, counters, the tutorial hand, labels and
 * icons. The interface stays loaded while levels are replaced, so many tests keep a reference to
 * it across a restart and verify that it follows the new level. Delays are measured with
 * Rig.RunUntil, which returns the seconds that passed.
 */
using Brenmoor.Content;

namespace Brenmoor.Tests;

public class InterfaceTests : GameTest
{
    [Fact]
    public void AFinishedRunRestartsASecondLaterBehindALoadingPanelThatShowsTheGainAndBlocksClicks()
    {
        var (ui, start) = (Level.Interface, Level.ButtonNamed(InterfaceScene.StartButtonName));
        // The probe notes if the finish panel is ever switched on; the empty AssertEvents at the
        // end requires that it was not.
        ui.finishUiHolder.Add(new Probe { Enabled = Note("finish panel") });
        Rig.ClickStart();
        Assert.False(start.IsRunning);
        Level.Money.AddMoney(1500);
        Level.Manager.WinGame();

        Assert.Equal(1, Rig.RunUntil(() => ui.loadingPanel.IsSwitchedOn), 0.04f);
        Rig.Step(4);
        // This click falls on the loading panel. Had it reached the start button, the state below
        // would no longer be Intro.
        Rig.ClickStart();
        Assert.Equal("<b>1.5k</b>$", Platform.Scenes.FindFirstActive<LoadingScreenMoney>()!.moneyTxt.Text);
        // The four frames stepped above have used up about 0.1 seconds of the panel's time.
        Assert.Equal(Tuning.LoadingPanelSeconds - 0.1f, Rig.RunUntil(() => !ui.loadingPanel.IsSwitchedOn), 0.04f);

        Assert.Equal(
            (GameState.Intro, true, 0),
            (Level.Manager.CurrentGameState, start.IsRunning, CurrencyManager.GetMoneyGainThisSession));
        Assert.Equal("<b>Level <r>2</r></b>", ui.inGameLevelTxt.Text);
        AssertEvents();
    }

    [Theory]
    [InlineData("Retry")]
    [InlineData("Next level")]
    public void WhenTheNextLevelIsSlowToComeTheFinishPanelShowsAndItsButtonsBringIt(string button)
    {
        var (ui, manager) = (Level.Interface, Level.Manager);
        // Puts the automatic restart out of the way, so that only the button can bring the next
        // level.
        ui.gameAutoRestartDelay = 60;
        manager.LoseGame();

        Assert.Equal(2, Rig.RunUntil(() => ui.finishUiHolder.IsSwitchedOn), 0.04f);
        // The button is not ready as soon as the panel appears; the wait below also lets the money
        // bar grow to full size.
        Assert.False(Level.ButtonNamed(button).IsRunning);
        Rig.RunFor(0.6f);
        AssertNear(Vector3.One, ui.moneyGainedBar.Transform.LocalScale);
        Rig.Click(Level.ButtonNamed(button));
        Rig.Step(3);

        Assert.Equal((false, false), (manager.IsAlive, ui.finishUiHolder.IsSwitchedOn));
    }

    [Fact]
    public void EachCounterFollowsPurchasesAndShotsInEveryLevel()
    {
        Relaunch("""{"CurrentMoney": 900}""");
        int money = 900;
        // In the second round the gun and its counters belong to a new level, so a listener left
        // on the old one would show stale numbers. The purchase carries over, which is why the
        // round begins with the shots of level - 1.
        for (int level = 1; level <= 2; level++)
        {
            EmptyTheWall();
            AssertCounters(Tuning.Ammo[level - 1].Shots);
            Rig.Click(Level.ButtonNamed("Ammo"));
            money -= Tuning.Ammo[level].Price;
            AssertCounters(Tuning.Ammo[level].Shots);
            Rig.ClickStart();
            FireOneShot();
            AssertCounters(Tuning.Ammo[level].Shots - 1);
            Rig.Restart();
        }

        void AssertCounters(float shots) => Assert.Equal((money.ToShorthandMoney(), $"{shots}"), (TextOn("Money"), TextOn("Ammunition")));

        // The label carries no name of its own and is found through its parent; Single fails if a
        // plate has none or several.
        static string TextOn(string plate) => Level.All<Label>().Single(label => label.Transform.Parent!.Owner.Name == plate).Text;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheVictoryBannerShowsOnlyAfterAWin(bool isWon)
    {
        (isWon ? Level.Manager.WinGame : (Action)Level.Manager.LoseGame)();
        Rig.Step();

        Assert.Equal(isWon, Rig.Graphics.LastFrame.Widgets.Any(draw => draw.Widget is Label label && label.Text.Contains("LEVEL CLEAR")));
    }

    [Fact]
    public void TheHandTeachesPressThenDragOnlyInTheFirstLevelOfALaunchAtIndexZero()
    {
        var hand = Assert.Single(Level.All<TutorialHand>());
        // Neither pose shows before the start.
        Assert.Equal((false, false), Poses());
        Rig.ClickStart();
        Assert.Equal((true, false), Poses());
        Rig.Press(Screen.Size / 2);
        Rig.Step();
        Assert.Equal((false, true), Poses());

        // No win happened, so the index is still 0; the hand stays away because it has been shown
        // in this launch.
        Rig.Restart();
        Assert.Empty(Level.All<TutorialHand>());
        Relaunch("""{"CurrentLevelIndex": 1}""");
        Assert.Empty(Level.All<TutorialHand>());

        (bool, bool) Poses() => (hand.pleasePressObj.IsSwitchedOn, hand.moveAroundObj.IsSwitchedOn);
    }

    [Fact]
    public void TheOutOfAmmoLabelPulsesFromItsOwnSizeHoweverItsLastPulseEnded()
    {
        var label = Level.All<OutOfAmmoAnim>().Single().Transform;
        // The pulse is ended in two ways: with its tween stopped, leaving the label at 1.25, and
        // with only the panel closed. Each next round must begin from 1 again, or the size would
        // creep upwards.
        foreach (bool isStopped in (bool[])[true, false, true])
        {
            // Tweens run oldest first, so only one that comes before the new pulse can see an old pulse still at work.
            Platform.Tweens.Play(new ScaleTween(NewObject().Transform, Vector3.One, 0) { Completed = () => Assert.Equal(1, label.LocalScale.X) });
            Level.Interface.ActivateOutOfAmmoPanel(true);
            Assert.Equal(1, label.LocalScale.X);
            Rig.RunFor(0.5f);
            Assert.Equal(1.25f, label.LocalScale.X, 0.001f);

            if (isStopped)
                Platform.Tweens.StopAll();
            Level.Interface.ActivateOutOfAmmoPanel(false);
        }
    }

    [Fact]
    public void TheSoundButtonShowsItsDisabledIconAndTheOpacityChangerRecolours()
    {
        // The icons start the opposite way round to what is expected, so both switches have to be
        // made by the component.
        var sound = NewObject().Add(new AudioButtonUI { activeIcon = NewObject(), disabledIcon = NewObject().SwitchedOff() });
        var picture = new Picture { Size = Vector2.One };
        NewObject()
            .Add(new OpacityChanger { inactiveColor = Palette.Red.Faded(0.3f), changeOpacityOf = [picture] })
            .SetActiveOpacity(false);
        // Gives the sound button a frame to update its icons before they are read.
        Rig.Step();

        Assert.Equal(
            (false, true, Palette.Red.Faded(0.3f)),
            (sound.activeIcon.IsSwitchedOn, sound.disabledIcon.IsSwitchedOn, picture.Color));
    }
}
