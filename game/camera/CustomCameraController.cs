/// <summary>The camera rig: shakes the view, and one more transform with it. A new shake finishes the one before.</summary>
public class CustomCameraController : BaseCameraController
{
    private const int Vibrato = 10;
    private const float Randomness = 90;

    public required Camera mainCam;
    public required Transform playerShakeBone;

    /// <summary>Whether the rig's position shakes, or its rotation.</summary>
    public bool isPositionShake = true;

    public float shakeDuration = 0.2f;
    public float shakeStrength = 1;
    public float playerShakeStrength = 1;

    private readonly Vector3 offSet = Vector3.Zero;
    private ShakeTween? shakeTweener;
    private ShakeTween? boneShakeTweener;

    public Camera GetActualCamera => mainCam;
    public float GetBaseShakeStrength => shakeStrength;
    public Vector3 GetOffset => offSet;

    /// <param name="strength">Negative for the rig's own.</param>
    public void ShakeCamera(float strength = -1)
    {
        shakeTweener?.CompleteNow();
        shakeTweener = Shake(Transform, strength < 0 ? shakeStrength : strength, shakesRotation: !isPositionShake);
        ShakePlayerBone();
    }

    public void ShakePlayerBone()
    {
        boneShakeTweener?.CompleteNow();
        boneShakeTweener = Shake(playerShakeBone, playerShakeStrength, shakesRotation: false);
    }

    private ShakeTween Shake(Transform target, float strength, bool shakesRotation) =>
        Platform.Tweens.Play(new ShakeTween(target, shakeDuration, strength)
        {
            Vibrato = Vibrato,
            Randomness = Randomness,
            ShakesRotation = shakesRotation,
        });
}
