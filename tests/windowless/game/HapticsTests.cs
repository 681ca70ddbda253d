/*
 * Checks which vibration calls reach the device for a given system level and hardware. Adding the
 * controller already causes one "default" call, even when haptics are off, so the expected lists
 * and counts include it. The settings must be made on Machine before a pulse is asked for, as the
 * controller picks its call from them.
 */
using System.Reflection;

namespace Brenmoor.Tests;

public class HapticsTests : WorldTest
{
    /// <summary>
    /// Amplitude needs both level 26 and the hardware; otherwise only the duration is passed.
    /// Strengths outside the range are limited, so -3 acts as the weakest and 7 as the strongest.
    /// </summary>
    [Theory]
    [InlineData(26, true, -3, "vibrate(createOneShot(25, 50))")]
    [InlineData(26, true, 1, "vibrate(createOneShot(50, 60))")]
    [InlineData(26, true, 7, "vibrate(createOneShot(75, 75))")]
    [InlineData(26, false, 1, "vibrate(50)")]
    [InlineData(25, true, 2, "vibrate(75)")]
    public void APulseUsesAmplitudeOnlyWhereTheDeviceHasIt(int sdkLevel, bool hasAmplitudeControl, int strength, string call)
    {
        (Machine.SdkLevel, Machine.HasAmplitudeControl) = (sdkLevel, hasAmplitudeControl);
        NewObject().Add(new HapticFeedbackController()).MakeHapticFeedback(strength);

        Assert.Equal(["default", call], Machine.Vibrations);
    }

    /// <summary>
    /// Pulses fall on 0.0, 0.1 up to 0.7 seconds, eight in all. A limit of 4 a second asks for gaps
    /// of 0.25, so those at about 0, 0.3 and 0.6 remain. With game time stopped the limit never
    /// opens again, and one gets through.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0, 1, 8)]
    [InlineData(true, true, 4, 1, 3)]
    [InlineData(true, true, 4, 0, 1)]
    [InlineData(true, true, 0, 1, 1)]
    [InlineData(false, false, 0, 1, 0)]
    public void ASequenceRunsOnRealTimeAndPassesThroughTheLimitOnGameTime(
        bool isOn, bool isLimited, int perSecond, float timeScale, int pulses)
    {
        var haptics = NewObject()
            .Add(new HapticFeedbackController { useHaptic = isOn, limitHapticsCount = isLimited, hapticPerSecond = perSecond });
        Platform.Clock.TimeScale = timeScale;

        haptics.MakeHapticSequence(0.75f, 10, 1);
        Rig.RunFor(2);

        Assert.Equal(1 + pulses, Machine.Vibrations.Count);
    }

    [Fact]
    public void ASecondComponentRemovesItselfAndADestroyedOneCountsAsNone()
    {
        var (first, second) = (NewObject().Add(new HapticFeedbackController()), NewObject().Add(new HapticFeedbackController()));
        Rig.Step();
        AssertLogged(LogLevel.Info, "Haptic Feedback Object Already Exists");
        // Two vibrations show that the second component had already made its opening call before
        // it was removed.
        Assert.Equal((first, false, 2), (HapticFeedbackController.Instance, second.IsAlive, Machine.Vibrations.Count));

        first.DestroyNow();
        Assert.Null(HapticFeedbackController.Instance);
    }

    /// <summary>
    /// Below level 26 the older calls take no amplitudes, so the two waveform calls end up the
    /// same.
    /// </summary>
    [Theory]
    [InlineData(26, "vibrate(createWaveform([5 9], -1))", "vibrate(createWaveform([5 9], [1 2], -1))", "vibrate(createOneShot(40, -1))")]
    [InlineData(25, "vibrate([5 9], -1)", "vibrate([5 9], -1)", "vibrate(40)")]
    public void TheSpareBridgeOperationsFallBackOnOldDevices(int sdkLevel, params string[] calls)
    {
        Machine.SdkLevel = sdkLevel;
        var haptics = NewObject().Add(new HapticFeedbackController());

        Call("CreateWaveform", new long[] { 5, 9 }, -1);
        Call("CreateWaveform", new long[] { 5, 9 }, new[] { 1, 2 }, -1);
        Call("CreateOneShot", 40L);
        Call("Cancel");

        Assert.Equal(["default", .. calls, "cancel()"], Machine.Vibrations);

        // The operations are not public and are reached by name; the run-time types of the
        // arguments pick the overload, hence the long in 40L.
        void Call(string name, params object[] arguments) =>
            haptics.GetType()
                .InvokeMember(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.InvokeMethod, null, haptics, arguments);
    }
}
