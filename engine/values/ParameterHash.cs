namespace Brenmoor.Engine;

/// <summary>The integer by which an animation parameter is known: the same for a name in every run.</summary>
public static class ParameterHash
{
    public static int Of(string name) => (int)name.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u);
}
