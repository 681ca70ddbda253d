/*
 * Plays the shipped game with CarefulBot and turns the results into figures on difficulty, pace
 * and the cost of upgrades. Measure is an iterator, so no level is played until its figures are
 * enumerated. Play and PlayCareer each hold one rig for a whole series and send its levels through
 * PlayOne, which waits for the next level before it returns. PlayCareer also shops between levels,
 * which Play does not.
 */
namespace Brenmoor.Benchmarks;

/// <summary>How hard, how long and how rewarding the game is for the careful bot.</summary>
internal static class Balance
{
    private const int BaseLevels = 100;
    private const int MaxedLevels = 200;
    private const int Careers = 5;
    private const int LongestCareer = 200;

    public static IEnumerable<(string, double)> Measure()
    {
        var plain = Play(BaseLevels, seed: 1, "{}");
        var maxed = Play(MaxedLevels, seed: 2, Level.EveryUpgrade);
        yield return ("win_percent_base", WinPercent(plain));
        yield return ("win_percent_maxed", WinPercent(maxed));
        yield return ("stuck_levels", plain.Concat(maxed).Count(level => level.Outcome == GameOutcome.Undefined));
        yield return ("level_seconds_median", plain.Select(level => (double)level.Seconds).Median());

        // The first figure is the unluckiest career's, the second the middle one's.
        var careers = Enumerable.Range(3, Careers).Select(PlayCareer).ToList();
        yield return ("runs_to_first_upgrade", careers.Max(career => career.First));
        yield return ("runs_to_max", careers.Select(career => (double)career.Last).Median());
    }

    /// <summary>
    /// Stuck levels stay in the total and so lower the figure: 60 wins, 30 losses and 10 stuck
    /// levels give 60.
    /// </summary>
    private static double WinPercent(List<(GameOutcome Outcome, float Seconds)> levels) =>
        100.0 * levels.Count(level => level.Outcome == GameOutcome.Victory) / levels.Count;

    private static List<(GameOutcome Outcome, float Seconds)> Play(int levels, int seed, string preferences)
    {
        using var rig = Rig.OfShippedGame(seed, preferences);
        // The list is filled before the rig is disposed of; a lazy query would play on a dead rig.
        return [.. Enumerable.Range(0, levels).Select(_ => PlayOne(rig))];
    }

    /// <summary>The runs after which the first and the last upgrade were bought.</summary>
    private static (int First, int Last) PlayCareer(int seed)
    {
        using var rig = Rig.OfShippedGame(seed);
        var (runs, runsWithNothing) = (0, 0);
        // A career that never buys everything stops at the cap and reports 200 as its last run.
        for (; runs < LongestCareer && !Level.Upgrades.All(upgrade => upgrade.isMaxxed); runs++)
        {
            // Counted before the run is played: if the first purchase follows the third run, runs
            // 1 to 3 all start with nothing, which gives 3.
            runsWithNothing += Level.Upgrades.All(upgrade => upgrade.level == 0) ? 1 : 0;
            PlayOne(rig);
            new CarefulBot(rig).GoShopping();
        }
        return (runsWithNothing, runs);
    }

    private static (GameOutcome Outcome, float Seconds) PlayOne(Rig rig)
    {
        var result = new CarefulBot(rig).PlayLevel();
        if (result.Outcome == GameOutcome.Undefined)
            Level.Manager.RestartGame();
        rig.AwaitNextLevel();
        return result;
    }
}
