namespace Brenmoor.Engine;

/// <summary>A class or an object behind the device bridge. The members of a class handle are its static ones.</summary>
public interface IBridgeHandle : IDisposable
{
    int ReadInt(string field);

    IBridgeHandle ReadObject(string field);

    void Invoke(string method, params object[] arguments);

    bool InvokeForFlag(string method, params object[] arguments);

    IBridgeHandle InvokeForObject(string method, params object[] arguments);
}
