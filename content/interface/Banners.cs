/*
 * Builds three overlays, which are shown by different hands. Hint is a template that
 * InterfaceScene passes to UiManager. AddVictory puts its banner in the gameplay scene and shows
 * it itself, through the manager's OnGameFinished event. AddOutOfAmmo builds a panel on the
 * interface's canvas and returns it switched off, for UiManager to hold.
 */
using static Brenmoor.Content.Palette;

namespace Brenmoor.Content;

/// <summary>What is laid over a level: the first level's hint, and the banners of a win and a loss.</summary>
internal static class Banners
{
    private const float BannerHeight = 250;

    public static TutorialHand Hint { get; } = Template.Define<TutorialHand>("Hint", hint =>
    {
        // One below the interface, so counters and panels cover the hint.
        hint.AsCanvas(InterfaceScene.Order - 1);
        // Both groups stand at the same place, as two steps of one hint; TutorialHand gets them
        // separately.
        var (press, drag) = (hint.Group("Press", -300, -450), hint.Group("Drag", -300, -450));

        press.Text("<b>Hold to fire</b>", (0, 115), 56, 420);
        // The ring swings between 75 and 125 percent of its size, once a second.
        press.Icon(EffectSprites.Ring, (0, 15), 100, Gold).Owner.Add(new IdleMotion { Swell = 0.25f });
        press.Icon(Icons.Hand, (20, -65), 190).Owner.Add(new IdleMotion { Sway = new Vector2(0, -12) });

        drag.Text("<b>Drag to aim</b>", (0, 115), 56, 420);
        drag.Icon(Icons.Arrow, (140, 15), 90);
        // Mirrored to point left. An IdleMotion here would undo that, because it sets the whole
        // scale on each frame.
        drag.Icon(Icons.Arrow, (-140, 15), 90).Transform.LocalScale = new Vector3(-1, 1, 1);
        drag.Icon(Icons.Hand, (20, -55), 190).Owner.Add(new IdleMotion { Sway = new Vector2(70, 0), Period = 1.6f });

        hint.Add(new TutorialHand { pleasePressObj = press, moveAroundObj = drag });
    });

    /// <summary>It stands in the gameplay scene and goes with the level that was won.</summary>
    public static void AddVictory(Scene scene, GameManager manager)
    {
        // Over the interface, because the gun can still run dry after a win.
        var victory = scene.Add("Victory").AsCanvas(InterfaceScene.Order + 1).Group("Banner", 0, BannerHeight).SwitchedOff();
        // PopIn springs when the banner is enabled, so the banner has to stay switched off until
        // the win.
        victory.Add(new PopIn());
        victory.Icon(Panels.Sunburst, (0, 40), 1100, Gold.Lighter(0.5f)).Owner.Add(new IdleMotion { DegreesPerSecond = 30 });
        victory.Plate("Plate", Panels.VictoryBanner, (0, 0), (920, 250)).Text("<b>LEVEL CLEAR!</b>", (0, 0), 112, 820);
        victory.Icon(Icons.GoldStar, (-205, 160), 170).Transform.LocalRotation = Rotations.FromAngles(0, 0, 18);
        victory.Icon(Icons.GoldStar, (205, 160), 170).Transform.LocalRotation = Rotations.FromAngles(0, 0, -18);
        victory.Icon(Icons.GoldStar, (0, 195), 240);

        // The camera stands at z -60, so -14 puts the confetti between it and the wall.
        var confetti = scene.Add("Confetti", Field.WallCenter with { Z = -14 }).Add(Effects.Confetti());
        manager.OnGameFinished += outcome =>
        {
            if (outcome != GameOutcome.Victory)
                return;

            victory.Switch(true);
            confetti.Play();
        };
    }

    public static SceneObject AddOutOfAmmo(SceneObject canvas)
    {
        // The veil dims the whole screen and takes the clicks while the panel is on.
        var panel = canvas.Veil("Out of ammo", Ink.Faded(0.5f)).SwitchedOff();
        var banner = panel.Plate("Banner", Panels.DefeatBanner, (0, BannerHeight), (720, 190));
        banner.Add(new OutOfAmmoAnim());
        banner.Icon(Icons.Shell, (-270, 8), 120);
        banner.Text("<b>Out of ammo!</b>", (50, 8), 80, 510);
        return panel;
    }
}
