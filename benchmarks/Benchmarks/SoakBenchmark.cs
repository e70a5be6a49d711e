using Journeys.Soak;

namespace Benchmarks;

/// <summary>
/// Fifty matches of a random player on a clean line, and fifty on a rough one. The variable SOAK_SEED chooses another run.
/// </summary>
internal static class SoakBenchmark
{
    private const int WarmMatches = 5;
    private const int AllMatches = 50;

    public static void Run()
    {
        var seed = int.TryParse(Environment.GetEnvironmentVariable("SOAK_SEED"), out var chosen) ? chosen : 1;
        Console.WriteLine($"Seed {seed}");
        Console.WriteLine("line   matches  given up  equal hashes  late actions  cuts  heap MB  nodes  listeners");
        Play(seed, isLineRough: false);
        Play(seed, isLineRough: true);
    }

    private static void Play(int seed, bool isLineRough)
    {
        using var run = new SoakRun(seed, isLineRough);
        var (early, late) = (PlayUntil(WarmMatches), PlayUntil(AllMatches));
        Console.WriteLine(
            $"{"growth", -58}{Growth(early.HeapBytes, late.HeapBytes), 9}{Growth(early.Nodes, late.Nodes), 7}{Growth(early.Listeners, late.Listeners), 11}"
        );

        Footprint PlayUntil(int matches)
        {
            run.PlayUntil(matches);
            var held = run.Measure();
            Console.WriteLine(
                $"{(isLineRough ? "rough" : "clean"), -6}{run.Matches, 8}{run.Abandoned, 10}{run.Hashes, 14}{run.LateActions, 14}{run.Cuts, 6}"
                    + $"{held.HeapBytes / 1e6, 9:F1}{held.Nodes, 7}{held.Listeners, 11}"
            );
            return held;
        }
    }

    private static string Growth(long before, long after) => $"{(double)after / before - 1:+0.0%;-0.0%;+0.0%}";
}
