/*
 * Exercises small helpers that have little to do with one another: the control panel and
 * frame-rate display, the level chooser, the in-game console, the component stripper, the
 * recursive object operations and the routine starters. Each test builds its own objects in the
 * shipped game's active scene and drives them directly or by stepping the rig.
 */
using Brenmoor.Content;
using Brenmoor.Game.Utilities;

namespace Brenmoor.Tests;

public class ToolTests : GameTest
{
    [Fact]
    public void TheControlPanelWorksUntilItsFirstFrameAndIsNeverDrawn()
    {
        var canvas = NewObject().AsCanvas(0);
        var plate = canvas.Veil("Panel", Color.White);
        var (panel, display) = (canvas.Add(new ControlPanel { controlPanelRect = plate.Transform }), NewObject().Add(new FPSDisplay()));
        // All calls on the panel come before the first step, because that step destroys both the
        // plate and the display.
        panel.InitializeControlPanel();
        Assert.False(plate.IsSwitchedOn);
        panel.ToggleControlPanelButton();
        Assert.True(plate.IsSwitchedOn);

        AppData.PlayerUsername = "Someone";
        Assert.Equal("Someone", Platform.Preferences.GetString("PlayerUsername"));
        panel.DeleteAllPreferencesButton();
        Rig.Step();

        // With the preferences deleted, the user name falls back to "Player".
        Assert.Equal(("Player", false, false), (AppData.PlayerUsername, plate.IsAlive, display.IsAlive));
        Assert.DoesNotContain(Rig.Graphics.LastFrame.Widgets, draw => draw.Widget.Owner == plate);
    }

    /// <summary>
    /// The label counts from one and a negative index is taken as 0, so -3 shows 1 and 6 shows 7.
    /// </summary>
    [Theory]
    [InlineData(-3, 1)]
    [InlineData(6, 7)]
    public void TheLevelChooserStoresTheIndexAndRestarts(int index, int shown)
    {
        NewObject().Add(new LevelsControl()).ConfirmLevelLoad(index);
        Rig.AwaitNextLevel();
        Assert.Contains($"<r>{shown}</r>", Level.Interface.inGameLevelTxt.Text);
    }

    [Fact]
    public void TheConsoleShowsItsEntriesOnlyWhileOpen()
    {
        // The list is static and outlives a console. Adding the component empties it, which is why
        // this entry is missing from the final text while "a" and "b", added afterwards, remain.
        DebugInterceptControl.logEntries.Add("from before");
        var label = NewObject().Text("untouched", (0, 0), 10, 10);
        var console = NewObject().Add(new DebugInterceptControl { IngameDebugConsole = label.Owner, IngameDebugConsoleTxt = label });
        DebugInterceptControl.logEntries.AddRange("a", "b");
        Rig.Step();
        Assert.Equal("untouched", label.Text);

        console.ToggleConsoleUI();
        Rig.Step();
        Assert.Equal("a\n\nb", label.Text);
    }

    [Fact]
    public void StrippingDestroysComponentsLastFirstAndSparesInactiveChildren()
    {
        var root = NewObject();
        root.Add(new Probe { Dying = Note("root") });
        var tool = root.Add(new RemoveAllComponentsInChildren());
        tool.Destroyed += Note("tool");
        root.AddChild("Active").Add(new Probe { Dying = Note("child") });
        var spared = root.AddChild("Inactive").SwitchedOff().Add(new Probe());

        // Going backwards, the child's component dies before the root's. The tool was added after
        // the root's probe yet goes last, as it has to finish the work first. The objects
        // themselves stay.
        tool.Execute();

        AssertEvents("child", "root", "tool");
        Assert.Equal((true, 2), (spared.IsAlive, root.Transform.Children.Count));
    }

    [Fact]
    public void RecursiveOperationsGoDepthFirstThroughInactiveObjectsToo()
    {
        var root = NewObject();
        // The grandchild sits below an inactive object and Second lies nearer the root, so finding
        // the grandchild proves both the depth-first order and the visit to inactive objects.
        var (grandchild, second) = (root.AddChild("First").SwitchedOff().AddChild("Grandchild"), root.AddChild("Second"));
        (grandchild.Tag, second.Tag) = ("Wanted", "Wanted");
        Assert.Same(grandchild, root.FindChildByTagRecursively("Wanted"));

        root.SetTagRecursively("All");
        root.SetLayerRecursively(9);

        Assert.Equal((root, "All", 9), (root.FindChildByTagRecursively("All"), grandchild.Tag, grandchild.Layer));
        Assert.Null(((SceneObject?)null).FindChildByTagRecursively("All"));
    }

    [Fact]
    public void TheGamesOwnStartersRunTheirRoutines()
    {
        var probe = NewObject().Add(new Probe());
        probe.WaitForFramesEnumerator(2, Note("frames"));
        // This condition holds only once "frames" has been noted, which fixes the order of the two
        // events.
        probe.WaitUntilEnumerator(() => Events.Count > 0, Note("until"));
        Rig.Step(3);
        AssertEvents("frames", "until");
    }
}
