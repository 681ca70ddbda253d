/*
 * Checks where and when particle effects emit, judged by the quads of the last drawn frame. A main
 * camera is set up first, and particles appear only when Rig.Step runs, at the place the effect
 * has by then.
 */
namespace Brenmoor.Tests;

public class ParticleTests : WorldTest
{
    [Fact]
    public void AnEffectAndItsChildrenEmitAtTheirNextStepWhereTheyThenStand()
    {
        NewObject().Add(new Camera { IsMain = true });
        var effect = NewObject().Add(new ParticleEffect { Sprite = Sprite.Solid, Duration = 0, Burst = 3 });
        effect.Owner.AddChild("Child").Add(new ParticleEffect { Sprite = Sprite.Solid, Duration = 0, Burst = 1 });

        effect.Play();
        effect.Transform.Position = Vector3.One;
        Assert.Equal(0, effect.ParticleCount);
        Rig.Step();

        // Playing the parent also plays the child, so 3 + 1 quads appear, and at the position set
        // after Play.
        Assert.Equal(Enumerable.Repeat(Vector3.One, 4), Rig.Graphics.LastFrame.Quads.Select(quad => quad.Center));
        Rig.RunFor(1.1f);
        Assert.Empty(Rig.Graphics.LastFrame.Quads);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void ATrailEmitsEvenlyAlongTheWayItHasMoved()
    {
        NewObject().Add(new Camera { IsMain = true });
        var trail = NewObject().Add(new ParticleEffect { Sprite = Sprite.Solid, PlaysWhenEnabled = true, PerUnit = 2 });
        Rig.Step();

        trail.Transform.Position = new Vector3(2, 0, 0);
        Rig.Step();

        // Two particles per unit means one every 0.5, so a move of 2 units gives four: the end
        // point is included and the start is not.
        Assert.Equal([0.5f, 1, 1.5f, 2], Rig.Graphics.LastFrame.Quads.Select(quad => quad.Center.X));
    }
}
