/// <summary>Makes its element pulse from the moment it is enabled.</summary>
public class OutOfAmmoAnim : Component
{
    private const float Swell = 1.25f;
    private const float SwellSeconds = 0.5f;

    private Vector3 originalScale;
    private Tween? pulse;

    protected override void OnCreated() => originalScale = Transform.LocalScale;

    protected override void OnEnabled()
    {
        // A restart stops the pulse wherever it is; going on from there would grow the label with every lost level.
        pulse?.Stop();
        Transform.LocalScale = originalScale;
        pulse = Platform.Tweens.Play(new ScaleTween(Transform, originalScale * Swell, SwellSeconds)
        {
            Loops = Tween.Endless,
            LoopStyle = LoopStyle.BackAndForth,
        });
    }
}
