namespace Brenmoor.Engine;

/// <summary>An event whose targets content chooses. Write it as a list: <c>[gem.Dislodge, ...]</c>.</summary>
public sealed class WiredEvent : IEnumerable<Action>
{
    private Action[] targets = [];

    public void Add(Action target) => targets = [.. targets, target];

    /// <summary>Calls the targets in the order in which they were added.</summary>
    public void Raise()
    {
        foreach (var target in targets)
            target();
    }

    public IEnumerator<Action> GetEnumerator() => targets.AsEnumerable().GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
