using Journeys.Soak;

namespace Benchmarks;

/// <summary>
/// Fifty matches of a random player, with the lobby's screens between them, on a clean line, on a rough one, and in a
/// sandbox build. The variable SOAK_SEED chooses another run, and SOAK_LINES, such as "clean,sandbox", plays only those
/// lines; a failure prints its seed and ends the process with 1.
/// </summary>
internal static class SoakBenchmark
{
    private const int WarmMatches = 5;
    private const int AllMatches = 50;

    /// <summary>Within how much of its size after the warm matches a footprint must stay.</summary>
    private const double Tolerance = 0.05;

    private static readonly (string Name, bool IsLineRough, bool IsSandbox)[] Lines =
    [
        ("clean", false, false),
        ("rough", true, false),
        ("sandbox", false, true),
    ];

    public static void Run()
    {
        var seed = int.TryParse(Environment.GetEnvironmentVariable("SOAK_SEED"), out var chosen) ? chosen : 1;
        Console.WriteLine($"Seed {seed}");
        Console.WriteLine(
            "line     matches  given up  players  equal hashes  late actions  cuts  errands  screens  heap MB  nodes  listeners"
        );
        var chosenLines = Environment.GetEnvironmentVariable("SOAK_LINES")?.Split(',', StringSplitOptions.TrimEntries);
        try
        {
            bool holds = true;
            foreach (var (line, isLineRough, isSandbox) in Lines)
            {
                if (chosenLines is null || chosenLines.Contains(line))
                    holds &= Play(seed, line, isLineRough, isSandbox);
            }
            if (!holds)
                Environment.ExitCode = 1;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"FAILED: {failure.Message}\n{failure.InnerException?.Message}");
            Environment.ExitCode = 1;
        }
    }

    /// <returns>Whether the footprint held.</returns>
    private static bool Play(int seed, string line, bool isLineRough, bool isSandbox)
    {
        using var run = new SoakRun(seed, isLineRough, isSandbox);
        var (early, late) = (PlayUntil(WarmMatches), PlayUntil(AllMatches));
        double[] growths =
        [
            Growth(early.HeapBytes, late.HeapBytes),
            Growth(early.Nodes, late.Nodes),
            Growth(early.Listeners, late.Listeners),
        ];
        Console.WriteLine($"{"growth", -95}{Percent(growths[0]), 9}{Percent(growths[1]), 7}{Percent(growths[2]), 11}");

        string missed = string.Join(", ", run.Unreached);
        Console.WriteLine($"  not reached: {(missed == "" ? "none" : missed)}");
        Console.WriteLine(
            $"  errands: {string.Join(", ", run.Errands.OrderBy(errand => errand.Key).Select(errand => $"{errand.Key} {errand.Value}"))}"
        );
        return growths.All(growth => growth <= Tolerance);

        Footprint PlayUntil(int matches)
        {
            run.PlayUntil(matches);
            var held = run.Measure();
            Console.WriteLine(
                $"{line, -8}{run.Matches, 8}{run.Abandoned, 10}{run.Players, 9}{run.Hashes, 14}{run.LateActions, 14}{run.Cuts, 6}"
                    + $"{run.Errands.Values.Sum(), 9}{run.Screens.Count, 9}{held.HeapBytes / 1e6, 9:F1}{held.Nodes, 7}{held.Listeners, 11}"
            );
            return held;
        }
    }

    private static double Growth(long before, long after) => (double)after / before - 1;

    private static string Percent(double growth) => $"{growth:+0.0%;-0.0%;+0.0%}";
}
