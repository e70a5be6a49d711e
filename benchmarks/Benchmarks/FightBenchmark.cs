/*
 * Times the fight calculation alone, without any client or drawing, for boards of 2 to 18 units a
 * side. After a warm-up, Run has Measure play 500 seeded fights per size and prints percentiles of
 * time, allocated memory, log length and ultimates. Measure builds both boards through
 * RandomPlayer before it starts counting.
 */
using System.Diagnostics;
using Fight;
using LocalServer.Configuration;
using Protocol.Classes.Info;
using Protocol.Classes.Match;
using Protocol.Types;
using Random = Fight.Random;

namespace Benchmarks;

/// <summary>Fights between random boards of the game's own figures, ultimates and elements included.</summary>
internal static class FightBenchmark
{
    private const int FightsPerSize = 500;
    private const int HalfBoard = 18;

    private static readonly int[] Sizes = [2, 4, 6, 8, 12, 15, HalfBoard];
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    public static void Run()
    {
        var info = GameConfiguration.Load(Path.Combine(AppContext.BaseDirectory, "content")).Info.Fight;
        // These samples are thrown away; they let the runtime compile and optimise the fight code
        // before the figures count.
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp; )
            Measure(info, units: 8, seed: (int)clock.ElapsedMilliseconds);

        Console.WriteLine($"{FightsPerSize} fights a size: medians, and the 95th percentile of the time");
        Console.WriteLine("units a side      ms  95th ms      KB  log entries  ultimates");
        foreach (var units in Sizes)
        {
            // Seeds 0 to 499 recur for each size, so runs can be compared. ToList keeps the fights
            // from being played again for each percentile.
            var samples = Enumerable.Range(0, FightsPerSize).Select(seed => Measure(info, units, seed)).ToList();
            // Of 500 sorted values, 50 picks index 250 and 95 picks index 475; 100 would run past
            // the end.
            double Percentile(int percent, Func<Sample, double> value) =>
                samples.Select(value).Order().ElementAt(samples.Count * percent / 100);

            Console.WriteLine(
                $"{units, 12}{Percentile(50, s => s.Milliseconds), 8:F3}{Percentile(95, s => s.Milliseconds), 9:F3}"
                    + $"{Percentile(50, s => s.Bytes) / 1024, 8:F0}{Percentile(50, s => s.Entries), 13}{Percentile(50, s => s.Ultimates), 11}"
            );
        }
    }

    private static Sample Measure(FightInfo info, int units, int seed)
    {
        var random = new Random(seed);
        var (defender, attacker) = (RandomPlayer(info, units, random), RandomPlayer(info, units, random));

        // Counts this thread's allocations only, and is read outside the timed span.
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        var log = MatchHelper.CalculateMatch(defender, attacker, seed, round: 1, info, cardPlayers: null);
        var elapsed = Stopwatch.GetElapsedTime(start);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        return new Sample(
            elapsed.TotalMilliseconds,
            bytes,
            log.Count,
            log.Count(action => action.Type == FightActionType.Ultimate)
        );
    }

    private static MatchPlayer RandomPlayer(FightInfo info, int units, Random random)
    {
        var figures = Array.FindAll(info.Figures, figure => !figure.IsSummon);
        // Sorting by random keys shuffles the cells, so no two units of a side share one; more
        // than 18 units would be cut to 18.
        var cells = Enumerable.Range(0, HalfBoard).OrderBy(_ => random.Next()).Take(units);
        return new MatchPlayer { PlayerInfo = new(), Actors = [.. cells.Select(RandomUnit)] };

        // The remainder gives the column and the quotient the row: on a board 6 wide, cell 8 would
        // be (2, 1).
        MatchPlayerChess RandomUnit(int cell) =>
            new()
            {
                Id = figures[random.Next(figures.Length)].ID,
                Level = random.Next(1, 4),
                Position = new Point(cell % Fight.Fight.BoardSize, cell / Fight.Fight.BoardSize),
            };
    }

    private readonly record struct Sample(double Milliseconds, long Bytes, int Entries, int Ultimates);
}
