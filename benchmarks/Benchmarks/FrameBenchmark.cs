using System.Diagnostics;
using Engine;
using Engine.Desktop;
using Game;
using Journeys.Driver;

namespace Benchmarks;

/// <summary>The real game at 540 x 960, drawn offscreen: what a frame costs in the lobby, in preparation and in a full battle.</summary>
internal sealed class FrameBenchmark
{
    private const int FramesPerSecond = 60;
    private const int RestFrames = 300;
    private const int UnitsPerSide = 8;

    private readonly Journey _game;
    private readonly OffscreenHost _pixels;
    private Mark _start;
    private Frame _last;

    private FrameBenchmark(Journey game, OffscreenHost pixels)
    {
        (_game, _pixels) = (game, pixels);

        // Hooks keep the work of the driver and of the server, which share this thread, out of the figures.
        FrameLoop.Add(FramePhase.Input, () => _start = Mark.Now);
        FrameLoop.Add(FramePhase.EndOfFrame, DrawAndMeasure);
    }

    public static void Run()
    {
        using var game = new Journey(
            new JourneyOptions
            {
                Width = 540,
                Height = 960,
                FramesPerSecond = FramesPerSecond,
            }
        );
        game.Server.Matches.Created += FillBoards;
        game.Launch();
        game.AcceptConsent();
        game.WaitForLobby();
        using var pixels = OffscreenHost.Start();
        new FrameBenchmark(game, pixels).Play();
    }

    private static void FillBoards(LocalServer.Matches.Match match)
    {
        var figures = match.Rules.FightInfo.Figures.Where(figure => !figure.IsSummon).ToArray();
        foreach (var (index, seat) in match.Seats.Index())
        {
            var own = Enumerable
                .Range(0, UnitsPerSide)
                .Select(i => new Piece(figures[(index * 5 + i * 3) % figures.Length].ID, 2).At(i % 6, 2 - i / 6));
            (seat.With(own).Player.Level, seat.Controller) = (6, null);
        }
    }

    private static void Print(string phase, List<Frame> frames)
    {
        double[] updates = [.. frames.Select(frame => frame.Update).Order()];
        double[] totals = [.. frames.Select(frame => frame.Total).Order()];
        double[] bytes = [.. frames.Select(frame => (double)frame.Bytes).Order()];
        Console.WriteLine(
            FormattableString.Invariant(
                $"{phase, -14}{frames.Count, 7}{Share(updates, 0.5), 9:F2}{Share(updates, 0.99), 7:F2}{updates[^1], 7:F1}{Share(totals, 0.5), 9:F1}{Share(totals, 0.99), 7:F1}{Share(bytes, 0.5), 9:F0}{bytes.Average(), 7:F0}{frames.Sum(frame => frame.FullCollections), 10}"
            )
        );
    }

    private static double Share(double[] sorted, double share) => sorted[(int)(sorted.Length * share)];

    private void Play()
    {
        Console.WriteLine($"{"", 21}{"update, ms", 23}{"whole frame, ms", 16}{"bytes a frame", 16}");
        Console.WriteLine(
            $"{"", 14}{"frames", 7}{"median", 9}{"p99", 7}{"max", 7}{"median", 9}{"p99", 7}{"median", 9}{"mean", 7}{"full GCs", 10}"
        );
        Print("lobby", AtRest());
        _game.StartMatch();
        _game.TakeGifts();
        Print("preparation", AtRest());
        Print("first battle", Battle());

        var battle = Battle();
        Print("second battle", battle);

        // Boards empty as units fall, so the verdict is on the opening seconds, when all are standing.
        double[] full =
        [
            .. battle.Skip(FramesPerSecond).Take(5 * FramesPerSecond).Select(frame => frame.Total).Order(),
        ];
        Console.WriteLine(
            FormattableString.Invariant($"frame: median {Share(full, 0.5):F1} ms, p99 {Share(full, 0.99):F1} ms")
        );
    }

    private List<Frame> AtRest()
    {
        _game.Wait(3);
        return Record(frames => frames < RestFrames);
    }

    private List<Frame> Battle()
    {
        _game.StartBattle();
        var frames = Record(_ => _game.MatchState == GameState.Battle);
        _game.FinishBattle();
        return frames;
    }

    private List<Frame> Record(Func<int, bool> goesOn)
    {
        List<Frame> frames = [];
        while (goesOn(frames.Count))
        {
            _game.Step();
            frames.Add(_last);
        }
        return frames;
    }

    private void DrawAndMeasure()
    {
        var updated = Mark.Now;
        _pixels.DrawFrame();
        var drawn = Mark.Now;
        _last = new Frame(
            Stopwatch.GetElapsedTime(_start.Timestamp, updated.Timestamp).TotalMilliseconds,
            Stopwatch.GetElapsedTime(_start.Timestamp, drawn.Timestamp).TotalMilliseconds,
            drawn.Bytes - _start.Bytes,
            drawn.FullCollections - _start.FullCollections
        );
    }

    private readonly record struct Frame(double Update, double Total, long Bytes, int FullCollections);

    private readonly record struct Mark(long Timestamp, long Bytes, int FullCollections)
    {
        public static Mark Now =>
            new(Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
    }
}
