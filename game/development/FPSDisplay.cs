/// <summary>Marks the frame-rate display, which removes itself in play.</summary>
public class FPSDisplay : Component
{
    protected override void OnFirstFrame() => Owner.Destroy();
}
