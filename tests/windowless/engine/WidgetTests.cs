/*
 * Checks clicks on widgets and the parsing of label text. The constructor places a button on a
 * canvas at the origin, and the tests press, drag and release through Rig before looking at the
 * click events. Rig.Click runs the frames it needs, whereas single gestures need a Rig.Step to be
 * seen.
 */
namespace Brenmoor.Tests;

public class WidgetTests : WorldTest
{
    private static readonly Vector2 Side = new(100);

    private readonly Button button;

    public WidgetTests() =>
        button = NewObject().Add(new Canvas()).Owner.AddChild("Button").Add(new Button { Size = Side, Clicked = [Note("click")] });

    [Fact]
    public void AButtonFiresOnReleaseAndOnlyWhenPressedAndReleasedOnIt()
    {
        Rig.Press(Vector2.Zero);
        Rig.Step();
        Assert.True(button.IsPressed);
        // Drag moves the pointer by a distance: here from 0 to 200, off the button, and in the
        // next gesture from 200 back to 0, onto it.
        Rig.Drag(200);
        Rig.Release();
        Rig.Step();

        Rig.Press(new Vector2(200, 0));
        Rig.Drag(-200);
        Rig.Release();
        Rig.Step();
        AssertEvents();

        Rig.Press(Vector2.Zero);
        Rig.Step();
        // Cancelling forgets the press, so the release that follows on the button finds nothing to
        // complete.
        Platform.Pointer.CancelPress();
        Rig.Release();
        Rig.Step();
        Assert.Equal((false, false), (Platform.Pointer.IsHeld, button.IsPressed));
        AssertEvents();

        Rig.Click(button);
        AssertEvents("click");
        button.IsInteractable = false;
        Rig.Click(button);
        AssertEvents();
    }

    [Fact]
    public void OnlyTheTopmostWidgetGetsTheClickAndAButtonsChildrenCountAsTheButton()
    {
        button.Owner.AddChild("Caption").Add(new Label { Size = Side });
        var cover = NewObject().Add(new Canvas { Order = 1 }).Owner;
        // The picture has no click handler, yet as the topmost widget it takes the click from the
        // button below.
        cover.Add(new Picture { Size = Side });

        Rig.Click(button);
        AssertEvents();
        cover.Switch(false);
        Rig.Click(button);
        AssertEvents("click");
    }

    [Fact]
    public void ALabelDrawsBoldAndKeepsReplaceTagsWithoutDrawingThem()
    {
        var label = new Label { Size = Side, Text = "a<b>b<r>c</r></b><d" };

        // Capitals stand for bold letters here. The b and r tags are not drawn, while the
        // unfinished "<d" is no tag and appears as text.
        Assert.Equal("aBC<d", string.Concat(label.Letters.ToArray().Select(letter => letter.IsBold ? char.ToUpper(letter.Character) : letter.Character)));
        Assert.Contains("<r>c</r>", label.Text);
    }
}
