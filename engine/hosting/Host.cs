namespace Brenmoor.Engine;

/// <summary>Everything that the engine needs from the machine it runs on.</summary>
public sealed record Host(
    IGraphicsDevice Graphics,
    IAudioOutput Audio,
    IDisplay Display,
    IPreferenceStorage Storage,
    ILogSink Log,
    IDeviceBridge Device,
    IAnalytics Analytics);
