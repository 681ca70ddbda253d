namespace Brenmoor.Engine;

/// <summary>Logs exceptions, and stops logging one that keeps coming from the same place.</summary>
internal sealed class FaultReporter
{
    private const int ReportsPerPlace = 5;

    private readonly Dictionary<(Type, string?), int> counts = [];

    public void Report(Exception exception, object? context)
    {
        var place = (exception.GetType(), exception.StackTrace);
        int count = counts.GetValueOrDefault(place) + 1;
        if (count > ReportsPerPlace)
            return;

        counts[place] = count;
        Log.Error(count < ReportsPerPlace ? $"{exception}" : $"{exception}\n(This fault keeps repeating and is not logged again.)", context);
    }
}
