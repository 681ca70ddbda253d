/*
 * Stands in for a device bridge by returning fixed neutral values, with itself as each handle.
 */
namespace Brenmoor.Desktop;

/// <summary>A desktop has no vibrator: this bridge answers every call and does nothing.</summary>
public sealed class IdleDeviceBridge : IDeviceBridge, IBridgeHandle
{
    public string HostPlayerClassName => "";

    /// <summary>
    /// Returning this object lets a chain of calls go on without null checks. Disposing a handle
    /// changes nothing, so the shared object stays usable.
    /// </summary>
    public IBridgeHandle OpenClass(string className) => this;

    public void VibrateOnce() { }

    public int ReadInt(string field) => 0;

    public IBridgeHandle ReadObject(string field) => this;

    public void Invoke(string method, params object[] arguments) { }

    public bool InvokeForFlag(string method, params object[] arguments) => false;

    public IBridgeHandle InvokeForObject(string method, params object[] arguments) => this;

    public void Dispose() { }
}
