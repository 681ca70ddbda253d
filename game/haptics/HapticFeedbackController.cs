/// <summary>Makes the phone vibrate, through the bridge to the Android vibrator service.</summary>
public class HapticFeedbackController : Component
{
    // The first SDK level with vibration effects.
    private const int EffectsSdkLevel = 26;

    /// <summary>
    /// Both are static, so all components share one timer. The delay is the least time between
    /// pulses in seconds: 5 per second give 0.2. For 0 per second the division gives infinity, so
    /// while the limit is on one pulse passes and no more.
    /// </summary>
    private static float hapticDelay;
    private static float hapticTimer;

    public bool useHaptic = true;

    [EditorHeading("Frequency Options")]
    public bool limitHapticsCount;

    /// <summary>The most pulses per second of game time that the limit lets through.</summary>
    public int hapticPerSecond;

    private IBridgeHandle hostPlayer = null!;
    private IBridgeHandle vibrator = null!;
    private IBridgeHandle currentActivity = null!;
    /// <summary>
    /// Stays null below SDK level 26, so a use must come after a test of the level.
    /// </summary>
    private IBridgeHandle vibrationEffectClass = null!;
    private int defaultAmplitude;

    /// <summary>The component that serves requests; null when there is none or it has been destroyed.</summary>
    public static HapticFeedbackController? Instance { get => field.Exists() ? field : null; private set; }

    /// <summary>One pulse: light for a strength of 0 or less, medium for 1, heavy for more.</summary>
    public void MakeHapticFeedback(int strength)
    {
        if (!useHaptic || (limitHapticsCount && hapticTimer > 0))
            return;

        hapticTimer = hapticDelay;
        var (milliseconds, amplitude) = strength switch
        {
            <= 0 => (25, 50),
            1 => (50, 60),
            _ => (75, 75),
        };
        CreateOneShot(milliseconds, amplitude);
    }

    /// <summary>A train of pulses over some seconds of real time; the rate limit applies to each.</summary>
    public void MakeHapticSequence(float duration, int HapticsPerSecond, int strength) =>
        StartRoutine(HapticSequence(duration, HapticsPerSecond, strength));

    protected override void OnCreated()
    {
        if (Instance is null)
        {
            Instance = this;
        }
        else if (Instance != this)
        {
            Log.Info("Haptic Feedback Object Already Exists");
            Owner.Destroy();
        }

        var device = Platform.Device;
        device.VibrateOnce();
        (hapticDelay, hapticTimer) = (1f / hapticPerSecond, 0);

        hostPlayer = device.OpenClass(device.HostPlayerClassName);
        currentActivity = hostPlayer.ReadObject("currentActivity");
        vibrator = currentActivity.InvokeForObject("getSystemService", "vibrator");
        // Android has had the effect class only since this level, so opening it on an older system
        // would fail.
        if (getSDKInt() >= EffectsSdkLevel)
        {
            vibrationEffectClass = device.OpenClass("android.os.VibrationEffect");
            defaultAmplitude = vibrationEffectClass.ReadInt("DEFAULT_AMPLITUDE");
        }
    }

    protected override void OnFrame()
    {
        // The timer may run below 0: the check before a pulse asks only whether it is above 0, and
        // the pulse sets it anew.
        if (limitHapticsCount && useHaptic)
            hapticTimer -= Platform.Clock.FrameTime;
    }

    private static int getSDKInt()
    {
        // The dollar sign is how Java names a nested class, here VERSION inside Build. The handle
        // is released on return.
        using var version = Platform.Device.OpenClass("android.os.Build$VERSION");
        return version.ReadInt("SDK_INT");
    }

    private IEnumerator<Wait> HapticSequence(float duration, int HapticsPerSecond, int strength)
    {
        // The count rounds up: 0.5 seconds at 5 per second give 2.5, so pulses 0, 1 and 2 are
        // made, 0.2 seconds apart. At a rate of 0 the loop never starts, so the division below is
        // not reached.
        for (int pulse = 0; pulse < duration * HapticsPerSecond; pulse++)
        {
            MakeHapticFeedback(strength);
            yield return Wait.RealSeconds(1f / HapticsPerSecond);
        }
    }

    /// <summary>
    /// The level is tested first because older systems lack the method that the second test calls.
    /// </summary>
    private bool HasAmplituideControl() => getSDKInt() >= EffectsSdkLevel && vibrator.InvokeForFlag("hasAmplitudeControl");

    private void CreateOneShot(long milliseconds, int amplitude)
    {
        // Without amplitude control the amplitude is dropped, and strengths differ only in length:
        // 25, 50 or 75 milliseconds.
        if (HasAmplituideControl())
            CreateVibrationEffect("createOneShot", milliseconds, amplitude);
        else
            OldVibrate(milliseconds);
    }

    private void CreateOneShot(long milliseconds) => CreateOneShot(milliseconds, defaultAmplitude);

    private void CreateWaveform(long[] timings, int repeat)
    {
        if (getSDKInt() < EffectsSdkLevel)
            OldVibrate(timings, repeat);
        else
            CreateVibrationEffect("createWaveform", timings, repeat);
    }

    private void CreateWaveform(long[] timings, int[] amplitudes, int repeat)
    {
        if (getSDKInt() < EffectsSdkLevel)
            OldVibrate(timings, repeat);
        else
            CreateVibrationEffect("createWaveform", timings, amplitudes, repeat);
    }

    private void CreateVibrationEffect(string function, params object[] args)
    {
        // The name picks a static factory method of the effect class, so the arguments must match
        // its signature in order and type. The handle is released once the vibrator has been given
        // the effect.
        using var effect = vibrationEffectClass.InvokeForObject(function, args);
        vibrator.Invoke("vibrate", effect);
    }

    private void OldVibrate(long milliseconds) => vibrator.Invoke("vibrate", milliseconds);

    private void OldVibrate(long[] pattern, int repeat) => vibrator.Invoke("vibrate", pattern, repeat);

    private bool HasVibrator() => vibrator.InvokeForFlag("hasVibrator");

    private void Cancel() => vibrator.Invoke("cancel");
}
