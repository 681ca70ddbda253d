/*
 * Picks a benchmark by the single command-line argument and prints its figures in the invariant
 * culture, so the decimal sign is a point everywhere. Any other arguments end in exit code 2.
 */
namespace Brenmoor.Benchmarks;

/// <summary>Runs one benchmark and prints its figures, one <c>name: value</c> a line.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        var figures = arguments switch
        {
            ["balance"] => Balance.Measure(),
            ["speed"] => Speed.Measure(),
            ["soak"] => Soak.Measure(),
            _ => null,
        };
        if (figures is null)
        {
            Console.Error.WriteLine("Say which benchmark to run: balance, speed or soak.");
            return 2;
        }

        // Balance and Soak are lazy, so they do their work inside this loop.
        foreach (var (name, value) in figures)
            Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));
        return 0;
    }
}
