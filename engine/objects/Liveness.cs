using System.Diagnostics.CodeAnalysis;

namespace Brenmoor.Engine;

/// <summary>The one test for "is it there?": the language's null operators do not see destruction.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this IPerishable? thing) => thing is { IsAlive: true };

    /// <exception cref="MissingObjectException">The thing is null or destroyed.</exception>
    public static T OrFail<T>([NotNull] this T? thing)
        where T : class, IPerishable =>
        thing.Exists() ? thing : throw new MissingObjectException(typeof(T));
}
