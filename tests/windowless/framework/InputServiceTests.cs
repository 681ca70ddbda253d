/*
 * Checks one press, drag and release, stepped through frames by hand, against the order of the
 * pointer events and the drag's length in world units.
 */
namespace Brenmoor.Tests;

public class InputServiceTests : FrameworkTest
{
    [Fact]
    public void PointerEventsComeInOrderAndDragsAreMeasuredInWorldUnits()
    {
        Rig.Press(new Vector2(100, 200));
        var input = UserInput.Instance!;
        input.OnPointerDown += Note("down");
        input.OnPointerStay += Note("stay");
        input.OnPointerStayFixed += Note("fixed");
        input.OnPointerUp += Note("up");

        // The 0.04 seconds hold two fixed updates, which report ahead of the pointer's down event.
        Rig.Step(seconds: 0.04f);
        Rig.Drag(Screen.Height);
        Rig.Release();
        Rig.Step();

        AssertEvents("fixed", "fixed", "down", "stay", "up");

        // The screen's height is what a 60-degree lens sees at a depth of 10.
        AssertNear(new Vector3(20 * MathF.Tan(MathF.PI / 6), 0, 0), input.GetMouseDeltaWithPPU);
        Assert.Empty(Level.All<Camera>());
    }
}
