namespace Brenmoor.Benchmarks;

internal static class Statistics
{
    /// <summary>The smallest sample that the given percentage of the samples do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);
}
