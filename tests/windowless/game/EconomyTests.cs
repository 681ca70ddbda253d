/*
 * Checks the balance, its written form and the shop that spends it. Relaunch starts the game from
 * stored preferences given as JSON, after which tests act through the currency manager or by
 * clicking cards. They compare the balance, the label, the store and the listener's events.
 * Buttons keep their last state until something refreshes them, so the order of adding money,
 * restarting and clicking matters.
 */
using System.Globalization;
using Brenmoor.Content;
using Brenmoor.Desktop;

namespace Brenmoor.Tests;

public class EconomyTests : GameTest
{
    [Fact]
    public void EveryChangeOfTheBalanceIsAnnouncedAndStoredAndRefusalsChangeNothing()
    {
        Relaunch("""{"CurrentMoney": 250}""");
        var money = Level.Money;
        // Subscribing calls the listener at once with the current balance as both values, which is
        // the first event, 250>250.
        money.AddMoneyChangeListener(Listen);
        money.AddMoney(50);
        Assert.False(money.TryUseMoney(301));
        money.UseMoney(301);
        // The text is looked for in ParamName because the one-string constructor of this exception
        // takes a parameter name, not a message.
        Assert.Equal(
            "Trying to add negative amount of money",
            Assert.Throws<ArgumentOutOfRangeException>(() => money.AddMoney(-1)).ParamName);
        Assert.True(money.TryUseMoney(100));
        // Spending does not lower the session gain: 250 + 50 - 100 leaves 200, yet the gain stays
        // 50.
        Assert.Equal(
            (200, 50, "<b>200.0</b>$"),
            (InternalAppData.CurrentMoney, CurrencyManager.GetMoneyGainThisSession, Level.Interface.coinsUI.Text));
        // With discharge allowed, a price above the balance empties it, 200 to 0, instead of being
        // refused.
        money.UseMoney(201, allowDischarge: true);
        money.RemoveMoneyChangeListener(Listen);
        money.AddMoney(1);

        AssertEvents("250>250", "250>300", "300>200", "200>0");

        void Listen(int previous, int next) => Events.Add($"{previous}>{next}");
    }

    [Fact]
    public void TheBalanceAndTheGainStopAtTheLargestInteger()
    {
        Level.Money.AddMoney(int.MaxValue);
        Level.Money.AddMoney(5);
        Assert.Equal((int.MaxValue, int.MaxValue), (InternalAppData.CurrentMoney, CurrencyManager.GetMoneyGainThisSession));
    }

    /// <summary>
    /// The unit is chosen before rounding, so 999999 stays in thousands and becomes 1000.0k; one
    /// more makes it 1.0m.
    /// </summary>
    [Theory]
    [InlineData(0, "0.0")]
    [InlineData(999, "999.0")]
    [InlineData(9999, "10.0k")]
    [InlineData(999999, "1000.0k")]
    [InlineData(1000000, "1.0m")]
    [InlineData(int.MaxValue, "2147.5m")]
    [InlineData(-999, "-1.0k")]
    [InlineData(int.MinValue, "-2.1b")]
    public void MoneyIsWrittenInShorthand(int amount, string expected) => Assert.Equal($"<b>{expected}</b>$", amount.ToShorthandMoney());

    [Theory]
    [InlineData("de-DE", "10,0k")]
    [InlineData("sv-SE", "10,0k")]
    [InlineData("ar-EG", "10\u066b0k")]
    public void TheMoneyLabelFollowsThePlayersCultureButTheStoreAndTheLogDoNot(string culture, string shown)
    {
        // The run before the culture changes is the reference for the store and the log.
        var plain = LoseALevel();
        CultureInfo.CurrentCulture = new CultureInfo(culture);

        Assert.Equal(plain, LoseALevel());
        Assert.Equal($"<b>{shown}</b>$", Level.Interface.coinsUI.Text);
        var atlas = new GlyphAtlas(Typeface.Load());
        // Index 2 of the shown text is the decimal separator. The Arabic one has to map to the
        // same glyph as the comma.
        Assert.Equal(atlas[','], atlas[shown[2]]);

        (string Store, string Log) LoseALevel()
        {
            // The negative stored level and the duration 1.5 bring a minus sign and a decimal
            // point into the output, both of which differ between cultures.
            Relaunch("""{"CurrentMoney": 10000, "UpgradeLevel_Gun": -1e30}""");
            Level.Manager.LoseGame();
            new LoggedAnalytics(Machine).ReportLevelFinished(false, 1.5f, "0");
            Rig.World.SetInBackground(true);
            return (Machine.StoredPreferences, string.Join('\n', Machine.Log));
        }
    }

    [Fact]
    public void ShopButtonsRefreshOnlyAtANewLevelOrAClickAndTheExactBalanceBuys()
    {
        var (ammo, rate) = (Card("Ammo"), Card("FireRate"));
        // The balance now equals the price, but the card has not been refreshed, so the click buys
        // nothing.
        Level.Money.AddMoney(Tuning.FireRate[1].Price);
        Rig.Click(rate.button);
        Assert.Equal((false, 0), (rate.button.IsInteractable, rate.upgradeType!.level));

        Rig.Restart();
        Assert.True(ammo.button.IsInteractable);
        Rig.Click(rate.button);

        // The purchase refreshes the other cards as well: with nothing left, the ammo button goes
        // dead.
        Assert.Equal((1, 0), (Platform.Preferences.GetInt("UpgradeLevel_FireRate"), InternalAppData.CurrentMoney));
        Assert.Equal(($"{Tuning.FireRate[2].Price}$", false), (rate.priceTxt.Text, ammo.button.IsInteractable));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(int.MaxValue)]
    public void AMaxedUpgradeSaysSoAndTakesNoMoney(int storedLevel)
    {
        Relaunch($$"""{"CurrentMoney": 99999, "UpgradeLevel_Gun": {{storedLevel}}}""");
        var card = Card("Gun");

        // Called directly because the button is disabled and a click would not reach it. A stored
        // level far above the last one still yields the last gun's value, 3.
        card.upgradeType!.TryUpgrade();

        Assert.Equal(
            ("Max", false, 3, 99999),
            (card.priceTxt.Text, card.button.IsInteractable, card.upgradeType.IntValue, InternalAppData.CurrentMoney));
    }

    private static UpgradeButton Card(string name) => Level.ButtonNamed(name).Owner.Find<UpgradeButton>()!;
}
