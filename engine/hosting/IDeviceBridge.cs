namespace Brenmoor.Engine;

/// <summary>The way to a phone's runtime, whose classes and methods are named by text.</summary>
public interface IDeviceBridge
{
    /// <summary>The name of the class that holds the application's activity.</summary>
    string HostPlayerClassName { get; }

    IBridgeHandle OpenClass(string className);

    /// <summary>The device's default one-shot vibration.</summary>
    void VibrateOnce();
}
