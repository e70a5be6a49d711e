using Engine;
using Engine.UI;
using Game.Tutorial;
using Game.UI.Windows;
using Journeys.Driver;

namespace Benchmarks;

/// <summary>
/// The lobby at rest, where the guide's hand comes to the fortune wheel after five idle seconds and a tap beside it
/// takes it away again: the time and garbage of each frame of such a round, the frame that brings the hand and the
/// one that takes it away among them, against the frames at rest between them.
/// </summary>
internal static class GuideBenchmark
{
    private const int Rounds = 10;
    private const int MaxFrames = 60 * 8;

    public static void Run()
    {
        using var game = Journey.InLobby();
        var wheel = game.Find<LobbyFortunePanelView>().FortuneButton;
        var rest = new List<(double Ms, long Bytes)>();
        var shown = new List<(double Ms, long Bytes)>();
        var gone = new List<(double Ms, long Bytes)>();
        long roundBytes = 0;
        var slowest = new List<(double Ms, long Bytes)>();

        for (int round = 0; round <= Rounds; round++)
        {
            bool counted = round > 0;
            TapBeside(game);
            long bytesAtStart = GC.GetAllocatedBytesForCurrentThread();
            int restAtStart = rest.Count;
            var frame = Frames(game, () => PointsAt(game, wheel.Node), counted ? rest : null);
            if (counted)
                shown.Add(frame);
            TapBeside(game);
            frame = Frames(game, () => !game.All<TutorialSlideArrowView>().Any(), null);
            if (counted)
            {
                gone.Add(frame);
                roundBytes += GC.GetAllocatedBytesForCurrentThread() - bytesAtStart;
                slowest.Add(rest.Skip(restAtStart).Append(shown[^1]).Append(frame).MaxBy(figures => figures.Ms));
            }
        }

        Console.WriteLine($"{"", 34}{"median", 10}{"slowest", 10}{"bytes", 12}");
        Print("a frame at rest", rest);
        Print("the slowest frame of a round", slowest);
        Print("the frame that brings the hand", shown);
        Print("the frame that takes it away", gone);
        Console.WriteLine(FormattableString.Invariant($"{"garbage of a whole round", -34}{roundBytes / Rounds, 32} B"));
    }

    /// <summary>Steps until the condition holds, and gives the figures of the frame that made it hold.</summary>
    private static (double Ms, long Bytes) Frames(Journey game, Func<bool> done, List<(double Ms, long Bytes)>? others)
    {
        for (int i = 0; i < MaxFrames; i++)
        {
            var start = FrameMark.Now;
            game.Step(1);
            var end = FrameMark.Now;
            var figures = (
                (end.Timestamp - start.Timestamp) * 1000.0 / System.Diagnostics.Stopwatch.Frequency,
                end.Bytes - start.Bytes
            );
            if (done())
                return figures;
            others?.Add(figures);
        }
        throw new InvalidOperationException("The guide's hand did not come and go");
    }

    private static bool PointsAt(Journey game, Node target) =>
        game.All<TutorialSlideArrowView>()
            .Any(hand =>
                Journey.IsVisible(hand.Arrow)
                && ((RectNode)target).ScreenRect().Contains(UiSpace.WorldToScreen(hand.Node.Position))
            );

    private static void TapBeside(Journey game) =>
        game.Tap(Journey.PointOf(game.LabelWith($"{game.Text("chapter")} 1").Node));

    private static void Print(string name, List<(double Ms, long Bytes)> frames)
    {
        double[] times = [.. frames.Select(frame => frame.Ms).Order()];
        long[] bytes = [.. frames.Select(frame => frame.Bytes).Order()];
        Console.WriteLine(
            FormattableString.Invariant(
                $"{name, -34}{times[times.Length / 2], 7:F2} ms{times[^1], 7:F2} ms{bytes[bytes.Length / 2], 10} B"
            )
        );
    }
}
