/*
 * Checks how real mouse input on an X screen reaches the engine's pointer and buttons. Each test
 * gets a new window and rig, while the screen, and with it the state of the mouse, is shared by
 * the class, so a test has to leave the button released. The xdotool and wmctrl commands act on
 * the screen from outside. The window belongs to this process, so their effects arrive only while
 * the private Await takes events and steps the rig.
 */
namespace Brenmoor.WindowTests;

public sealed class PointerTests : IClassFixture<VirtualScreen>, IDisposable
{
    private readonly VirtualScreen screen;
    private readonly GlHost host;
    private readonly Rig rig;
    private readonly Pointer pointer;

    public PointerTests(VirtualScreen screen)
    {
        (this.screen, host) = (screen, new GlHost(screen));
        rig = new Rig(new GameBuild([new SceneRecipe("Empty", _ => { })], new AssetFolders(), []), graphics: host.Device);
        rig.World.Start();
        pointer = Platform.Pointer;
    }

    public void Dispose()
    {
        // The rig goes first because it still draws with the host's device.
        rig.Dispose();
        host.Dispose();
    }

    [Fact]
    public void ThePointerIsConvertedPastTheBarsOfAMaximisedWindowAndItsReleaseIsSeenOutsideTheWindow()
    {
        screen.Run("xdotool", "mousemove", 650, 650, "mousedown", 1);
        Await("the press is seen", () => pointer.IsHeld);
        // For a window in the middle of the screen the left edge is at 380, and two units a pixel
        // make x = 10 into (10 - 380) * 2 = -740, well past the limit.
        screen.Run("xdotool", "mousemove", 10, 650);
        Await("the drag is followed out of the window", () => pointer.Position.X < -100);
        screen.Run("xdotool", "mouseup", 1);
        Await("the release is seen", () => !pointer.IsHeld);

        // On the square screen the game then fills the height and stands in the middle.
        screen.Run("wmctrl", "-r", "Brenmoor", "-b", "add,fullscreen");
        Await("the window fills the screen", () => host.Window.PixelSize == new Vector2Int(1300, 1300));
        screen.Run("xdotool", "mousemove", 650 + 130, 325, "mousedown", 1);
        Await("the second press is seen", () => pointer.IsHeld);
        // The height of 1300 pixels shows 1920 units. So 130 pixels right of the middle are 130 *
        // 1920 / 1300 = 192 units, and 325 from the top is 975 from the bottom, or 1440. The
        // tolerance of 3 units is about two pixels.
        Assert.InRange(Vector2.Distance(new Vector2(540 + 192, 1440), pointer.Position), 0, 3);
        screen.Run("xdotool", "mouseup", 1);

        // Destroying the window while it fills the screen would race with the window manager.
        screen.Run("wmctrl", "-r", "Brenmoor", "-b", "remove,fullscreen");
        Await("the window has its old size", () => host.Window.PixelSize.Y == 960);
    }

    [Fact]
    public void LosingTheFocusEndsThePressWithoutAClickAndTheNextPressCounts()
    {
        int clicks = 0;
        // The button fills the screen, so a release wrongly taken for a click would be counted
        // wherever it fell.
        Platform.Scenes.Active.Add("Button", new Vector3(Screen.Size / 2, 0))
            .Add(new Canvas()).Owner
            .Add(new Button { Size = Screen.Size, Clicked = [() => clicks++] });
        screen.Run("xdotool", "mousemove", 650, 650, "mousedown", 1);
        Await("the press is seen", () => pointer.IsHeld);

        // Another window takes the focus and, lying over the pointer, the release too.
        using (var home = new TemporaryFolder())
        using (var other = new GameProcess(screen, home.Path))
        {
            // The mouse button is still down on the screen here; the press has to end through the
            // loss of focus alone.
            Await("the press ends", () => !pointer.IsHeld);
            other.AwaitStartPanel();
            // The window is 540 by 960, so at (400, 200) it covers the pointer at (650, 650) and
            // receives the release below.
            other.Tell("windowmove", 400, 200);
            Await("the other window covers the pointer", () => other.Area().X == 400);
            other.Release();
        }
        Await("the focus is back", () => screen.Run("xdotool", "getwindowfocus", "getwindowpid").Trim() == $"{Environment.ProcessId}");
        // The wait above has stepped the rig since the release, so a click that came late would
        // have been counted too.
        Assert.Equal(0, clicks);

        screen.Run("xdotool", "mousedown", 1);
        Await("the next press is seen", () => pointer.IsHeld);
        screen.Run("xdotool", "mouseup", 1);
        Await("it makes a click", () => clicks == 1);
    }

    private void Await(string what, Func<bool> condition) => Patience.Await(what, () =>
    {
        host.Window.TakeEvents(pointer);
        rig.Step();
        return condition();
    });
}
