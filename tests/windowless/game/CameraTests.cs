/*
 * Checks the camera rig and the components that depend on the camera: shakes, the lens fitted to
 * the screen, facing objects, billboards and canvases. Most of these work over several frames, so
 * each test steps the rig and then compares poses or scales with their resting values.
 */
using Brenmoor.Content;

namespace Brenmoor.Tests;

public class CameraTests : GameTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ShakesMoveTheViewAndTheBoneAndNeverAddUp(bool isPositionShake)
    {
        var (rig, view) = (Level.Manager.dCameraController, Level.Manager.GetMainCamera.Transform);
        rig.isPositionShake = isPositionShake;
        // The 20 shots come three frames apart. A shake that took the current pose as its rest
        // would drift, and the exact comparison with the resting pose at the end would fail.
        for (int shot = 0; shot < 20; shot++)
        {
            rig.ShakeCamera();
            Rig.Step(3);
        }

        Assert.Equal((isPositionShake, !isPositionShake), (view.Position != Field.Camera, view.Rotation != Quaternion.Identity));
        Assert.NotEqual(Vector3.Zero, rig.playerShakeBone.LocalPosition);
        Rig.RunFor(0.3f);
        Assert.Equal((Field.Camera, Quaternion.Identity, Vector3.Zero), (view.Position, view.Rotation, rig.playerShakeBone.LocalPosition));
    }

    [Fact]
    public void TheLensIsFittedToTheScreenAfterThreeFrames()
    {
        Rig.Step(5);
        var lens = Level.Manager.dCameraController.GetCamera!;
        NewObject().Add(new FovAdjuster { virtCam = lens });

        // After two frames the lens still has its 30 degrees; the third one fits it.
        Rig.Step(2);
        Assert.Equal(30, lens.FieldOfView);
        Rig.Step();
        Assert.Equal(26.67f, lens.FieldOfView, 0.01f);
    }

    [Fact]
    public void FacingComponentsTurnAndFollow()
    {
        // The offset (3, 0, 4) has length 5, so facing away from the camera means (0.6, 0, 0.8).
        // The follower copies that direction and keeps its one unit of height above the target.
        var facing = NewObject(position: Field.Camera + new Vector3(3, 0, 4)).Add(new LookAtCamera()).Transform;
        var follower = NewObject(position: facing.Position + Vector3.UnitY)
            .Add(new OffsetedDirectionalFollower { target = facing })
            .Transform;
        Rig.Step();
        facing.Position += new Vector3(3, 0, 4);
        Rig.Step();

        AssertNear(new Vector3(0.6f, 0, 0.8f), follower.Forward);
        AssertNear(facing.Position + Vector3.UnitY, follower.Position);
    }

    /// <summary>
    /// The scale of 2 is set before the billboard is added, so that Show has a size to grow back to
    /// after the shrink to zero.
    /// </summary>
    [Fact]
    public void ABillboardShrinksAwayAtItsFirstFrameAndGrowsBackToItsOwnSize()
    {
        var board = NewObject().Transform;
        board.LocalScale = new Vector3(2);
        var billboard = board.Owner.Add(new CanvasBillboard());
        Rig.RunFor(0.6f);
        AssertNear(Vector3.Zero, board.LocalScale);

        billboard.Show();
        Rig.RunFor(0.6f);
        AssertNear(new Vector3(2), board.LocalScale);
    }

    [Fact]
    public void ACanvasIsBoundToEachLevelsCameraWhenThatLevelStarts()
    {
        var canvas = Level.Interface.Owner.Add(new Canvas());
        canvas.Owner.Add(new AttachCameraToCanvas());
        // The second round proves that a restart leaves the canvas without a camera until the next
        // level starts and binds its own.
        for (int level = 0; level < 2; level++)
        {
            Assert.False(canvas.WorldCamera.Exists());
            Rig.ClickStart();
            Assert.Same(Level.Manager.GetMainCamera, canvas.WorldCamera);
            Rig.Restart();
        }
    }
}
