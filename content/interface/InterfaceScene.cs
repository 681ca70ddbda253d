/*
 * Lays out the interface in code and connects it to the game. Build makes the widgets first,
 * because UiManager takes them in its initializer, and hooks up the buttons last, because their
 * handlers belong to that manager. The Add methods each build one part and return what Build or a
 * caller still needs: a label, a button or a panel. Texts that change during play start empty and
 * are handed to the component that owns them.
 */
using static Brenmoor.Content.Palette;

namespace Brenmoor.Content;

/// <summary>The interface scene, which stays from level to level: the counters, the shop and the panels between levels.</summary>
internal static class InterfaceScene
{
    /// <summary>
    /// The canvases stack around this number: the hint at 9, the interface at 10, the victory
    /// banner at 11 and the curtain at 12.
    /// </summary>
    public const int Order = 10;
    public const string StartButtonName = "Start";

    private const float CounterRow = 875;
    private const float CounterSide = 345;
    private const float ShopRow = -825;
    /// <summary>
    /// Cards are 328 wide, which leaves 18 pixels between neighbours.
    /// </summary>
    private const float ShopSpacing = 346;

    public static void Build(Scene scene, Armory armory)
    {
        var canvas = scene.Add("Canvas").AsCanvas(Order);
        var start = AddStartPanel(canvas, armory);
        var outOfAmmo = Banners.AddOutOfAmmo(canvas);
        var money = AddCounter(canvas, "Money", Icons.Coin, -CounterSide, Gold.Lighter(0.25f));
        var ammo = AddCounter(canvas, "Ammunition", Icons.Shell, CounterSide, Color.White);
        var level = canvas.Text("<b>Level <r>1</r></b>", (0, CounterRow), 62, 290);

        // Over everything, the victory banner included.
        var curtain = scene.Add("Curtain").AsCanvas(Order + 2);
        // The loading and finish panels both start switched off, so the curtain covers nothing at
        // first.
        var loading = AddLoadingPanel(curtain);
        var finish = AddBackdrop(curtain, "Finish");
        var earnings = AddEarnings(finish);
        var retry = AddTextButton(finish, "Retry", Panels.BlueButton, (-230, -330), "Retry");
        var next = AddTextButton(finish, "Next level", Panels.GreenButton, (230, -330), "Next");

        var manager = scene.Add("Interface manager").Add(new UiManager
        {
            coinsUI = money,
            ammoCounterTxt = ammo,
            inGameLevelTxt = level,
            outOfAmmoPanel = outOfAmmo,
            loadingPanel = loading,
            minLoadingWaitTime = Tuning.LoadingPanelSeconds,
            finishUiHolder = finish,
            moneyGainedBar = earnings,
            retryLevelButton = retry.Owner,
            nextLevelButton = next.Owner,
            tutorialHandTemplate = Banners.Hint,
        });
        // The start button lives in a panel that follows the game state, whereas the retry and
        // next buttons sit on the finish panel that the manager holds.
        start.Clicked.Add(manager.RequestGameStart);
        retry.Clicked.Add(manager.RequestGameRestart);
        next.Clicked.Add(manager.RequestProgressToNextLevel);
    }

    private static Label AddCounter(SceneObject canvas, string name, Sprite icon, float x, Color color)
    {
        // The icon hangs over the pill's left end. For the money, the pill spans -485 to -185 and
        // the icon starts at -521; on the other side the ammunition icon starts at 169. The level
        // text, at most 290 wide, fits between them.
        var pill = canvas.Plate(name, Panels.Pill, (x + 10, CounterRow), (300, 92));
        pill.Icon(icon, (-128, 0), 116);
        return pill.Text("", (32, 0), 54, 190, color);
    }

    // It all lies below the wall, so that it hides no gem.
    private static Button AddStartPanel(SceneObject canvas, Armory armory)
    {
        var panel = canvas.Group("Start panel");
        // Ties the panel to the Intro state, so neither Build nor the start button has to switch
        // it.
        panel.Add(new ActivatePanelOnStateChange { activatePanelOnState = GameState.Intro });

        // Spans -500 to -176 across and -666 to -318 down. That clears the start button, whose
        // left edge is at -155, and the shelf, whose top is at -690.
        var help = panel.Plate("Help", Panels.Plate, (-338, -492), (324, 348), Ink.Faded(0.94f));
        AddHelpLine(Icons.Hand, "Hold to fire", 132);
        AddHelpLine(Icons.SideToSide, "Drag to aim", 70);
        // One sentence over three rows, 36 apart, with a single icon at its head; separate hints
        // stand 62 or more apart.
        AddHelpLine(Icons.Gem, "To win, free all", 4);
        AddHelpText("gems and the", -32);
        AddHelpText("golden treasure", -68);
        AddHelpLine(Icons.Shell, "Last shot loses", -132);

        // Reaches 40 pixels past the screen on both sides, so its ends are out of sight.
        panel.Plate("Shelf", Panels.Plate, (0, ShopRow - 20), (Screen.Width + 80, 310), Ink);
        AddShopCard(panel, armory.Ammo, -ShopSpacing);
        AddShopCard(panel, armory.FireRate, 0);
        AddShopCard(panel, armory.Gun, ShopSpacing);

        var start = AddTextButton(panel, StartButtonName, Panels.GreenButton, (0, -372), "DIG!", width: 310);
        start.Owner.Add(new IdleMotion { Swell = 0.03f, Period = 1.3f });
        return start;

        void AddHelpLine(Sprite icon, string text, float y)
        {
            help.Icon(icon, (-118, y), 58);
            AddHelpText(text, y);
        }

        void AddHelpText(string text, float y) => help.Text(text, (34, y), 30, 222, Cream, TextAlignment.Left);
    }

    private static void AddShopCard(SceneObject panel, UpgradeSO upgrade, float x)
    {
        var button = panel.Button(upgrade.Name, Panels.BlueButton, (x, ShopRow), (328, 232));
        var card = button.Owner;
        var priceTag = card.Plate("Price", Panels.Plate, (0, -48), (272, 68), Ink.Faded(0.6f));
        // The name and price are left empty here; UpgradeButton receives the labels together with
        // the upgrade they describe.
        card.Add(new UpgradeButton
        {
            upgradeType = upgrade,
            button = button,
            iconImg = card.Icon(upgrade.upgradeIcon, (-96, 46), 104),
            upgradeNameTxt = card.Text("", (46, 44), 40, 176),
            priceTxt = priceTag.Text("", (0, 0), 48, 230, Gold.Lighter(0.25f)),
        });
    }

    private static SceneObject AddLoadingPanel(SceneObject curtain)
    {
        var panel = AddBackdrop(curtain, "Loading");
        // This card pops in whenever the panel appears. The finish panel's card is built without
        // PopIn and goes to the manager as moneyGainedBar.
        AddEarnings(panel).Add(new PopIn());
        panel.Icon(Icons.Gem, (0, -420), 110).Owner.Add(new IdleMotion { Sway = new Vector2(0, 16), Period = 0.7f });
        panel.Text("Finding more gems...", (0, -540), 48, 800, Cream);
        return panel;
    }

    private static SceneObject AddBackdrop(SceneObject curtain, string name)
    {
        // Night is used unfaded, so the level is hidden and not merely dimmed. Switching the panel
        // off first does not keep children from being added.
        var panel = curtain.Veil(name, Night).SwitchedOff();
        panel.Icon(Panels.Sunburst, (0, 200), 1500, Violet.Faded(0.55f)).Owner.Add(new IdleMotion { DegreesPerSecond = 14 });
        return panel;
    }

    private static SceneObject AddEarnings(SceneObject panel)
    {
        var card = panel.Plate("Earnings", Panels.Card, (0, 60), (720, 400));
        // The card reaches 200 up from its middle, so coins at 205 and 235 straddle its top edge.
        card.Icon(Icons.Coin, (-140, 205), 170);
        card.Icon(Icons.Coin, (140, 205), 170);
        card.Icon(Icons.Coin, (0, 235), 230);
        card.Text("You earned", (0, 55), 58, 600, Cream);
        // Each card has its own LoadingScreenMoney and label, so the two panels do not share a
        // text.
        card.Add(new LoadingScreenMoney { moneyTxt = card.Text("", (0, -65), 130, 620, Gold) });
        return card;
    }

    private static Button AddTextButton(
        SceneObject panel, string name, Panels.ButtonFaces faces, (float X, float Y) at, string text, float width = 400)
    {
        var button = panel.Button(name, faces, at, (width, 140));
        // Leaves 35 pixels free at either side: a 400 wide button gives its text 330, the 310 wide
        // start button 240.
        button.Owner.Text($"<b>{text}</b>", (0, 10), 76, width - 70);
        return button;
    }
}
