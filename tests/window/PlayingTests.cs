/*
 * Plays the real executable as a player would, with clicks and drags on the virtual screen, and
 * follows progress through the preference file, the log and the share of the picture that is
 * tunnel. One test goes from a purchase through a finished level to a second launch; the other
 * minimises and resizes the window during a level. Nearly every action is followed by an Await,
 * because the game runs in its own process and shows or stores the effect later.
 */
using Brenmoor.Content;

namespace Brenmoor.WindowTests;

public class PlayingTests : ExecutableTest
{
    private const string Ammo = "UpgradeLevel_Ammo";

    [Fact]
    public void APlayerBuysDigsEarnsReachesTheNextLevelAndFindsTheProgressAgain()
    {
        var (firstPrice, secondPrice) = (Tuning.Ammo[1].Price, Tuning.Ammo[2].Price);
        // The money covers both prices exactly, so the first purchase leaves secondPrice. The disk
        // driver writes the sound to a file, which is searched for a sample other than zero after
        // the game has closed.
        var game = Launch(
            $$"""{"CurrentMoney": {{firstPrice + secondPrice}}, "UpgradeLevel_FireRate": 5}""",
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", Home["sound.raw"]));
        game.AwaitStartPanel();
        Assert.Equal((540, 960), (game.Area().Width, game.Area().Height));
        game.BuyAmmo();
        game.Await("the purchase is stored", () => (game.Stored(Ammo), game.Stored(Money)) == (1, secondPrice));

        game.StartLevel();
        Assert.InRange(Assert.NotNull(game.TunnelShare()), 0, 0.01f);
        game.Press();
        game.Await("a tunnel opens", () => game.TunnelShare() > 0.02f);
        game.MoveTo(new Vector2(740, 960));
        // Only the part to the right of x = 760 is counted, so the tunnel already dug in the
        // middle cannot satisfy this.
        game.Await("a tunnel opens on the right", () => game.TunnelShare(fromX: 760) > 0.06f);
        game.Await("money arrives", () => game.Stored(Money) > secondPrice);
        game.Await("the level ends", () => game.Log.Contains("level 0 finished"));
        game.Release();
        game.AwaitStartPanel();
        Assert.InRange(Assert.NotNull(game.TunnelShare()), 0, 0.01f);
        CloseCleanly(game);
        Assert.Contains(File.ReadAllBytes(Home["sound.raw"]), sample => sample != 0);

        // Only a game that has read its progress sells the second level of ammunition, and at the second price.
        int balance = game.Stored(Money);
        var again = Launch();
        again.AwaitStartPanel();
        again.BuyAmmo();
        again.Await("the second purchase is stored", () => again.Stored(Ammo) == 2);
        CloseCleanly(again);
        Assert.Equal(balance - secondPrice, again.Stored(Money));
    }

    [Fact]
    public void ALevelGoesOnAfterTheWindowIsMinimisedRestoredAndResized()
    {
        var game = Launch("""{"UpgradeLevel_Ammo": 5}""");
        game.StartLevel();

        game.Tell("windowminimize");
        game.Await("the game stands still", () => game.Log.Contains("stands still"));
        game.Tell("windowactivate", "--sync");
        // The new size keeps the shape of the old one: 630 / 1120 = 540 / 960 = 0.5625.
        game.Tell("windowsize", 630, 1120);
        game.Await("the window has its new size", () => game.Area().Height == 1120);
        game.Press();

        game.Await("digging goes on", () => game.TunnelShare() > 0.02f && game.Stored(Money) > 0);
        CloseCleanly(game);
    }
}
