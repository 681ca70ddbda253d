namespace Brenmoor.WindowTests;

public class PointerTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    [Fact]
    public void ThePointerIsConvertedPastTheBarsOfAMaximisedWindowAndItsReleaseIsSeenOutsideTheWindow()
    {
        using var host = new GlHost(screen);
        using var rig = new Rig(new GameBuild([new SceneRecipe("Empty", _ => { })], new AssetFolders(), []), graphics: host.Device);
        rig.World.Start();
        var pointer = Platform.Pointer;

        screen.Run("xdotool", "mousemove", 650, 650, "mousedown", 1);
        Await("the press is seen", () => pointer.IsHeld);
        screen.Run("xdotool", "mousemove", 10, 650);
        Await("the drag is followed out of the window", () => pointer.Position.X < -100);
        screen.Run("xdotool", "mouseup", 1);
        Await("the release is seen", () => !pointer.IsHeld);

        // On the square screen the game then fills the height and stands in the middle.
        screen.Run("wmctrl", "-r", "Brenmoor", "-b", "add,fullscreen");
        Await("the window fills the screen", () => host.Window.PixelSize == new Vector2Int(1300, 1300));
        screen.Run("xdotool", "mousemove", 650 + 130, 325, "mousedown", 1);
        Await("the second press is seen", () => pointer.IsHeld);
        Assert.InRange(Vector2.Distance(new Vector2(540 + 192, 1440), pointer.Position), 0, 3);

        // Destroying the window while it fills the screen would race with the window manager.
        screen.Run("wmctrl", "-r", "Brenmoor", "-b", "remove,fullscreen");
        Await("the window has its old size", () => host.Window.PixelSize.Y == 960);

        void Await(string what, Func<bool> condition) => Patience.Await(what, () =>
        {
            host.Window.TakeEvents(pointer);
            rig.Step();
            return condition();
        });
    }
}
