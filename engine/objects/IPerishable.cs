namespace Brenmoor.Engine;

/// <summary>Something that can be destroyed while references to it remain. Test it with <see cref="Liveness.Exists"/>.</summary>
public interface IPerishable
{
    /// <summary>False once destruction has been carried out, which is later than it was asked for.</summary>
    bool IsAlive { get; }
}
