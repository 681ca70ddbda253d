namespace Brenmoor.Content;

/// <summary>Makes a widget spring to its size each time it appears.</summary>
internal sealed class PopIn : Component
{
    private const float FirstScale = 0.4f;
    private const float Seconds = 0.6f;

    private static readonly Func<float, float> Spring = Easing.OutElastic(amplitude: 1, period: 0.55f);

    protected override void OnEnabled()
    {
        Transform.LocalScale = new Vector3(FirstScale);
        Platform.Tweens.Play(new ScaleTween(Transform, Vector3.One, Seconds) { Ease = Spring });
    }
}
