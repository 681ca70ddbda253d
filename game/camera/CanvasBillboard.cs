/// <summary>Shrinks a canvas away at its first frame, and can grow it back.</summary>
public class CanvasBillboard : DependencyBehaviour
{
    private const float Amplitude = 1.2f;
    private const float Period = 1;

    public float tweenDuration = 0.5f;

    private Vector3 startSale;
    /// <summary>
    /// Starts true to match the unshrunk canvas; if it were false, the first-frame Hide would
    /// return early and leave the canvas showing.
    /// </summary>
    private bool currentState = true;

    public Vector3 camPos => gameManager.GetMainCamera.Transform.Position;

    public void Hide() => ChangeTo(shown: false, Vector3.Zero, Easing.InElastic(Amplitude, Period));

    public void Show() => ChangeTo(shown: true, startSale, Easing.OutElastic(Amplitude, Period));

    public void LookAtCamera()
    {
        if (gameManager.Exists())
            Transform.Rotation = Rotations.LookingAlong(-gameManager.dCameraController.GetOffset);
    }

    /// <summary>
    /// Must be read before the first-frame Hide shrinks the scale toward zero, since Show grows
    /// back to this value.
    /// </summary>
    protected override void OnCreated() => startSale = Transform.LocalScale;

    protected override void OnFirstFrame()
    {
        Hide();
        LookAtCamera();
    }

    private void ChangeTo(bool shown, Vector3 scale, Func<float, float> ease)
    {
        // Repeating the same call starts no second tween.
        if (currentState == shown)
            return;

        // Flips when the tween starts, not when it ends, so Show is accepted while the canvas is
        // still shrinking.
        currentState = shown;
        Platform.Tweens.Play(new ScaleTween(Transform, scale, tweenDuration) { Ease = ease });
    }
}
