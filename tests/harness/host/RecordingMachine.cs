using System.Text.Json.Nodes;

namespace Brenmoor.Harness;

/// <summary>The windowless host apart from its graphics: it does nothing but keep a record of what it is asked.</summary>
public sealed class RecordingMachine : IAudioOutput, IDisplay, IPreferenceStorage, ILogSink, IDeviceBridge, IAnalytics
{
    private string? latestSnapshot;

    public List<LogEntry> Log { get; } = [];
    public List<string> PlayedClips { get; } = [];
    public List<(string Level, bool? Complete, float Score)> Reports { get; } = [];

    /// <summary>Each call that reached the vibrator, written like <c>vibrate(25)</c>; "default" for the device's own vibration.</summary>
    public List<string> Vibrations { get; } = [];

    /// <summary>What the preference file would hold.</summary>
    public string StoredPreferences { get; set; } = "{}";

    /// <summary>While true a snapshot is stored only when it is waited for.</summary>
    public bool IsDiskSlow { get; set; }

    public int SdkLevel { get; set; } = 30;
    public bool HasAmplitudeControl { get; set; } = true;
    public int RefreshRate { get; set; } = 60;
    public int TargetFrameRate { get; set; }
    public int VerticalSyncCount { get; set; }

    string IDeviceBridge.HostPlayerClassName => "Player";

    /// <summary>Removes the entries of a level from the log and returns their messages.</summary>
    public string[] TakeLog(LogLevel level)
    {
        string[] messages = [.. Log.Where(entry => entry.Level == level).Select(entry => entry.Message)];
        Log.RemoveAll(entry => entry.Level == level);
        return messages;
    }

    /// <summary>Forgets all but the errors, so that a long run does not look like a leak.</summary>
    public void ForgetHistory()
    {
        Log.RemoveAll(entry => entry.Level != LogLevel.Error);
        PlayedClips.Clear();
        Reports.Clear();
        Vibrations.Clear();
    }

    IVoice IAudioOutput.OpenVoice() => new Voice(this);

    JsonObject IPreferenceStorage.Load() => JsonNode.Parse(StoredPreferences)!.AsObject();

    void IPreferenceStorage.Save(string json) => (latestSnapshot, StoredPreferences) = (json, IsDiskSlow ? StoredPreferences : json);

    void IPreferenceStorage.Flush() => StoredPreferences = latestSnapshot ?? StoredPreferences;

    void ILogSink.Write(LogEntry entry) => Log.Add(entry with { Context = entry.Context?.ToString() });

    IBridgeHandle IDeviceBridge.OpenClass(string className) => new Handle(this, className);

    void IDeviceBridge.VibrateOnce() => Vibrations.Add("default");

    void IAnalytics.ReportLevelStarted(string levelNumber) => Reports.Add((levelNumber, null, 0));

    void IAnalytics.ReportLevelFinished(bool levelComplete, float score, string levelNumber) =>
        Reports.Add((levelNumber, levelComplete, score));

    private sealed class Voice(RecordingMachine machine) : IVoice
    {
        public void Play(SoundClip clip, float fromSeconds) => machine.PlayedClips.Add(clip.Name);

        public void Adjust(float volume, float pitch) { }

        public void Dispose() { }
    }

    // Stands in for a phone, and so knows only the names that a phone does.
    private sealed class Handle(RecordingMachine machine, string name) : IBridgeHandle
    {
        public int ReadInt(string field) => (name, field) switch
        {
            ("android.os.Build$VERSION", "SDK_INT") => machine.SdkLevel,
            ("android.os.VibrationEffect", "DEFAULT_AMPLITUDE") when machine.SdkLevel >= 26 => -1,
            _ => throw new MissingFieldException(name, field),
        };

        public IBridgeHandle ReadObject(string field) => new Handle(machine, field);

        public void Invoke(string method, params object[] arguments) => machine.Vibrations.Add(name == "getSystemService(vibrator)"
            ? Describe(method, arguments)
            : throw new MissingMethodException(name, method));

        public bool InvokeForFlag(string method, params object[] arguments) =>
            method == "hasVibrator" || (method == "hasAmplitudeControl" && machine.HasAmplitudeControl);

        public IBridgeHandle InvokeForObject(string method, params object[] arguments) => new Handle(machine, Describe(method, arguments));

        public void Dispose() { }

        public override string ToString() => name;

        private static string Describe(string method, object[] arguments) =>
            $"{method}({string.Join(", ", arguments.Select(argument => argument is Array array ? $"[{string.Join(' ', array.Cast<object>())}]" : argument))})";
    }
}
