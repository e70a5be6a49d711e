using System.Diagnostics;
using Engine;
using Engine.Desktop;
using Engine.Rendering;
using Engine.UI;
using Game;
using Game.Managers;
using Journeys.Driver;

namespace Benchmarks;

/// <summary>
/// The real game at 540 x 960, drawn offscreen: what a frame costs on the whole road from the lobby through the first
/// match's opening to a second battle, and where the worst frame after loading falls; then, in a third battle, what
/// redrawing the shadows only every second frame saves, what drawing the bands of the interface from their pictures saves,
/// and what copying the still scenery in from its picture saves.
/// </summary>
internal sealed class FrameBenchmark
{
    private const int FramesPerSecond = 60;
    private const int RestFrames = 300;
    private const int UnitsPerSide = 8;

    // The frames of the second battle that the verdict is on: the opening seconds after the first, when all stand.
    private static readonly Range JudgedFrames = FramesPerSecond..(6 * FramesPerSecond);

    // The frames after the floor that precedes them, in which the drawing threads wake and the caches fill again.
    private const int FramesToSettle = 3;

    // The frames of a turn between the still scenery copied in and drawn anew, and those at the start of each that are
    // left out of the comparison, in which the scenery settles and its picture is made.
    private const int StillSceneryTurn = 40;
    private const int StillScenerySettling = 10;

    // Given a folder, the benchmark saves pictures of these frames of the second battle there, with particles that are
    // the same in every run, so that two builds' pictures can be compared pixel by pixel.
    private const string PicturesFolder = "BRACKWYND_FRAME_PICTURES";
    private static readonly int[] PicturedFrames = [120, 300, 600];
    private const string PicturesSize = "BRACKWYND_FRAME_SIZE";

    private readonly Journey _game;
    private readonly OffscreenHost _pixels;
    private readonly List<(string Name, List<Frame> Frames)> _phases = [];
    private List<Frame>? _recording;
    private FrameMark _start;
    private long _lastCollection = -1;
    private readonly List<(DateTime Start, string Name)> _phaseStarts = [];
    private bool _isTakingTurns;
    private readonly string? _pictures = Environment.GetEnvironmentVariable(PicturesFolder);
    private (string Name, List<Frame> Frames) _thirdBattle;
    private readonly List<double> _floors = [];

    private FrameBenchmark(Journey game, OffscreenHost pixels)
    {
        (_game, _pixels) = (game, pixels);
        if (_pictures is not null)
            ParticleSystem.Seeds = new Random(1);

        // Hooks keep the work of the driver and of the server, which share this thread, out of the figures.
        FrameLoop.Add(FramePhase.Input, BeginFrame);
        FrameLoop.Add(FramePhase.EndOfFrame, DrawAndMeasure);
    }

    public static void Run()
    {
        using var trace = CollectionTrace.StartIfAsked();
        // Pictures may be taken at another window's shape, given as "1600x900".
        var size =
            Environment.GetEnvironmentVariable(PicturesSize)?.Split('x').Select(int.Parse).ToArray() ?? [540, 960];
        using var game = new Journey(
            new JourneyOptions
            {
                Width = size[0],
                Height = size[1],
                FramesPerSecond = FramesPerSecond,
            }
        );
        game.Server.Matches.Created += FillBoards;
        game.Launch();
        game.AcceptConsent();
        game.WaitForLobby();
        using var pixels = OffscreenHost.Start();
        var benchmark = new FrameBenchmark(game, pixels);
        benchmark.Play();
        trace?.Print(benchmark._phaseStarts[1].Start, benchmark.PhaseAt);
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
                $"{phase, -17}{frames.Count, 7}{Share(updates, 0.5), 9:F2}{Share(updates, 0.99), 7:F2}{updates[^1], 7:F1}{Share(totals, 0.5), 9:F1}{Share(totals, 0.99), 7:F1}{totals[^1], 7:F1}{Share(bytes, 0.5), 9:F0}{bytes.Average(), 7:F0}{frames.Sum(frame => frame.FullCollections), 10}"
            )
        );
    }

    private static double Share(double[] sorted, double share) => sorted[(int)(sorted.Length * share)];

    private void Play()
    {
        _game.Wait(3);
        Record("lobby", () => Rest());

        // The search's progress bar over the lobby is the match's loading screen, and the match is built beneath it. The
        // first frame without the lobby opens the gift window.
        Record(
            "loading",
            () =>
            {
                _game.Tap(_game.Caption("pvp"));
                _game.WaitUntil(() => _game.Windows.CurrentWindowId != WindowId.LOBBY_WINDOW);
            }
        );
        Record("gift window", _game.TakeGifts);

        // The frame that closed the lobby already showed the match, so it counts as the first one after loading.
        var (loading, gifts) = (_phases[1].Frames, _phases[2].Frames);
        gifts.Insert(0, loading[^1]);
        loading.RemoveAt(loading.Count - 1);
        Record("preparation", () => Rest());
        Battle("first");
        Battle("second");

        // A third battle takes turns, two frames each, between the shadows that a driver drawing in software redraws
        // every second frame and those redrawn in every frame, half a second each between the interface's bands drawn
        // from their pictures and drawn anew, and a second each between the still scenery copied in from its picture and
        // drawn anew: all meet the same load. It is left out of the table.
        bool drawsInSoftware = _pixels.DrawsInSoftware;
        bool keepsStillScenery = _pixels.KeepsStillScenery;
        _isTakingTurns = true;
        Battle("third");
        _isTakingTurns = false;
        _pixels.DrawsInSoftware = drawsInSoftware;
        UiRenderer.KeepsLayers = true;
        _pixels.KeepsStillScenery = keepsStillScenery;
        var third = _phases.FindIndex(phase => phase.Name == "third ready");
        _thirdBattle = _phases[third + 1];
        _phases.RemoveRange(third, 3);

        Console.WriteLine($"{"", 24}{"update, ms", 23}{"whole frame, ms", 23}{"bytes a frame", 16}");
        Console.WriteLine(
            $"{"", 17}{"frames", 7}{"median", 9}{"p99", 7}{"max", 7}{"median", 9}{"p99", 7}{"max", 7}{"median", 9}{"mean", 7}{"full GCs", 10}"
        );
        foreach (var (name, frames) in _phases)
            Print(name, frames);

        var afterLoading = _phases.Where(phase => phase.Name != "loading").ToList();
        PrintWorst("update", afterLoading, frame => frame.Update);
        PrintWorst("whole frame", afterLoading, frame => frame.Total);
        PrintCollections(afterLoading.SelectMany(phase => phase.Frames).ToList());
        PrintLongestPause(afterLoading);

        // Boards empty as units fall, so the verdict is on the opening seconds, when all are standing.
        double[] full =
        [
            .. _phases
                .Single(phase => phase.Name == "second battle")
                .Frames.Skip(JudgedFrames.Start.Value)
                .Take(JudgedFrames.End.Value - JudgedFrames.Start.Value)
                .Select(frame => frame.Total)
                .Order(),
        ];
        Console.WriteLine(
            FormattableString.Invariant($"frame: median {Share(full, 0.5):F1} ms, p99 {Share(full, 0.99):F1} ms")
        );

        PrintBothWays(_thirdBattle.Frames);

        var (before, after) = (_floors[0], _floors[1]);
        double floor = (before + after) / 2;
        Console.WriteLine(
            FormattableString.Invariant(
                $"frame: {Share(full, 0.5) / floor:F2} times the floor of {floor:F1} ms, drawn right before these frames ({before:F1} ms) and right after them ({after:F1} ms)"
            )
        );
    }

    private static void PrintWorst(
        string what,
        List<(string Name, List<Frame> Frames)> phases,
        Func<Frame, double> cost
    )
    {
        var (name, index, frame) = phases
            .SelectMany(phase => phase.Frames.Select((frame, index) => (phase.Name, index, frame)))
            .MaxBy(entry => cost(entry.frame));
        Console.WriteLine(
            FormattableString.Invariant(
                $"worst {what} after loading: {cost(frame):F1} ms, frame {index + 1} of {name} ({frame.MatchState?.Name ?? "no match"}, {frame.Window}/{frame.Popup}), {frame.Collections} collections in its update ({frame.OlderCollections} beyond generation 0), paused {frame.PausedMs:F1} ms"
            )
        );
    }

    private static void PrintLongestPause(List<(string Name, List<Frame> Frames)> phases)
    {
        var (name, index, frame) = phases
            .SelectMany(phase => phase.Frames.Select((frame, index) => (phase.Name, index, frame)))
            .MaxBy(entry => entry.frame.LongestPause);
        int count = phases.Sum(phase => phase.Frames.Count(frame => frame.LongestPause > 0));
        Console.WriteLine(
            FormattableString.Invariant(
                $"collections after loading, in updates or not: {count} frames had one; the longest paused the game {frame.LongestPause:F1} ms, in generation {frame.PauseGeneration}, by frame {index + 1} of {name}"
            )
        );
    }

    /// <summary>Counts rather than times, because the times of this machine's neighbours are in the times.</summary>
    private static void PrintCollections(List<Frame> frames)
    {
        var collecting = frames.Where(frame => frame.Collections > 0).ToList();
        Console.WriteLine(
            FormattableString.Invariant(
                $"after loading: {frames.Count(frame => frame.Update > 16)} updates over 16 ms; {collecting.Sum(frame => frame.Collections)} collections in updates ({collecting.Sum(frame => frame.OlderCollections)} beyond generation 0), pausing them {collecting.Sum(frame => frame.PausedMs):F1} ms in all and {collecting.Select(frame => frame.PausedMs).DefaultIfEmpty().Max():F1} ms at most"
            )
        );
    }

    private void Rest() => _game.Step(RestFrames);

    /// <summary>The ready phase, the fights, and the round's end up to the next preparation.</summary>
    private void Battle(string ordinal)
    {
        Record($"{ordinal} ready", _game.StartBattle);
        Record($"{ordinal} battle", () => _game.WaitUntil(() => _game.MatchState != GameState.Battle, 90));
        Record($"{ordinal} round end", () => _game.Wait(1.5f));
    }

    private string PhaseAt(DateTime time) => _phaseStarts.LastOrDefault(phase => phase.Start <= time).Name ?? "";

    private void Record(string phase, Action play)
    {
        _phaseStarts.Add((DateTime.UtcNow, phase));
        _recording = [];
        play();
        _phases.Add((phase, _recording));
        _recording = null;
    }

    private void BeginFrame()
    {
        _start = FrameMark.Now;
        if (!_isTakingTurns)
            return;
        _pixels.DrawsInSoftware = Time.FrameCount / 2 % 2 == 0;
        // Long enough turns for a band's picture to be made again after each.
        UiRenderer.KeepsLayers = Time.FrameCount / (FramesPerSecond / 2) % 2 == 0;
        // Long enough for the still scenery to settle and its picture to be made again early in each.
        _pixels.KeepsStillScenery = Time.FrameCount / StillSceneryTurn % 2 == 0;
    }

    /// <summary>Over the opening seconds of the battle that took turns.</summary>
    private void PrintBothWays(List<Frame> frames)
    {
        var full = frames.Skip(FramesPerSecond).Take(5 * FramesPerSecond).ToList();
        double Mean(Func<Frame, bool> turn) => full.Where(turn).Average(frame => frame.Total);
        Console.WriteLine(
            FormattableString.Invariant(
                $"frame, by turns: {Mean(frame => frame.ThrottlesShadows):F1} ms a frame with the shadows redrawn every second frame, {Mean(frame => !frame.ThrottlesShadows):F1} ms with them redrawn in every frame"
            )
        );
        Console.WriteLine(
            FormattableString.Invariant(
                $"frame, by turns: {Mean(frame => frame.KeepsLayers):F1} ms a frame with the bands drawn from their pictures, {Mean(frame => !frame.KeepsLayers):F1} ms with them drawn anew"
            )
        );
        Console.WriteLine(
            FormattableString.Invariant(
                $"frame, by turns: {Mean(frame => frame.KeepsStillScenery && frame.IsSettled):F1} ms a frame with the still scenery copied in from its picture, {Mean(frame => !frame.KeepsStillScenery && frame.IsSettled):F1} ms with it drawn anew, past the first {StillScenerySettling} frames of each turn"
            )
        );
    }

    private void DrawAndMeasure()
    {
        var updated = FrameMark.Now;
        // As a window draws: a frame in which nothing changed would not be drawn, and finding that out is part of it.
        _pixels.DrawFrameIfChanged();
        var drawn = FrameMark.Now;
        var (pause, generation) = LongestNewPause();
        if (
            _pictures is not null
            && _recording is { } recording
            && _phaseStarts[^1].Name == "second battle"
            && PicturedFrames.Contains(recording.Count + 1)
        )
            _pixels.SaveScreenshot(Path.Combine(_pictures, $"second-battle-{recording.Count + 1}.png"));
        _recording?.Add(
            new Frame(
                Stopwatch.GetElapsedTime(_start.Timestamp, updated.Timestamp).TotalMilliseconds,
                Stopwatch.GetElapsedTime(_start.Timestamp, drawn.Timestamp).TotalMilliseconds,
                drawn.Bytes - _start.Bytes,
                updated.Collections - _start.Collections,
                updated.OlderCollections - _start.OlderCollections,
                (updated.Paused - _start.Paused).TotalMilliseconds,
                drawn.FullCollections - _start.FullCollections,
                _game.State == AppState.Game ? _game.MatchState : null,
                _game.Windows.CurrentWindowId,
                _game.Windows.CurrentPopupId,
                pause,
                generation,
                _pixels.DrawsInSoftware,
                UiRenderer.KeepsLayers,
                _pixels.KeepsStillScenery,
                Time.FrameCount % StillSceneryTurn >= StillScenerySettling
            )
        );

        // The floor is drawn by another process right before the judged frames and right after them, while this one
        // waits between two frames on a clock that waits with it, so that both meet the same load.
        if (
            _recording is { } judged
            && _phaseStarts[^1].Name == "second battle"
            && (judged.Count == JudgedFrames.Start.Value - FramesToSettle || judged.Count == JudgedFrames.End.Value)
        )
            _floors.Add(FloorBenchmark.MeasureBeside());
    }

    /// <summary>
    /// The longest pause of the collections since the last frame, wherever they fell: the driver's and the server's work
    /// between frames is left out of the times, but a collection that it starts stops the game as well.
    /// </summary>
    private (double Milliseconds, int Generation) LongestNewPause()
    {
        var (longest, generation, newest) = (0.0, -1, _lastCollection);
        foreach (var kind in (ReadOnlySpan<GCKind>)[GCKind.Ephemeral, GCKind.FullBlocking, GCKind.Background])
        {
            var info = GC.GetGCMemoryInfo(kind);
            if (info.Index <= _lastCollection)
                continue;
            newest = Math.Max(newest, info.Index);
            foreach (var pause in info.PauseDurations)
            {
                if (pause.TotalMilliseconds > longest)
                    (longest, generation) = (pause.TotalMilliseconds, info.Generation);
            }
        }
        _lastCollection = newest;
        return (longest, generation);
    }

    private readonly record struct Frame(
        double Update,
        double Total,
        long Bytes,
        int Collections,
        int OlderCollections,
        double PausedMs,
        int FullCollections,
        GameState? MatchState,
        WindowId Window,
        WindowId Popup,
        double LongestPause,
        int PauseGeneration,
        bool ThrottlesShadows,
        bool KeepsLayers,
        bool KeepsStillScenery,
        bool IsSettled
    );
}
