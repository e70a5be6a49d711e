/*
 * Runs one bot-only match per seed on a fresh server whose clock is faked, so simulated time
 * passes as fast as the loop can advance it. Play collects match lengths, and its handler Note
 * collects fight lengths and the figures on both boards. The three lists grow over all the matches
 * of the one instance, and the print methods then reduce them to lengths and to win rates per
 * figure. Printing must come last, as it indexes lists that start empty.
 */
using Fight;
using LocalServer;
using LocalServer.Configuration;
using LocalServer.Matches;
using Microsoft.Extensions.Time.Testing;
using Protocol.Classes.Info;
using Protocol.Classes.Match;

namespace Benchmarks;

/// <summary>Whole matches among the server's bots: how long they take, and whether any figure is too strong or too weak.</summary>
internal sealed class MatchBenchmark(GameConfiguration configuration)
{
    private const int MatchCount = 200;

    private readonly FightInfo _info = configuration.Info.Fight;
    private readonly List<int> _rounds = [];
    private readonly List<double> _fightSteps = [];
    private readonly List<(int FigureId, int Level, bool Won)> _appearances = [];

    public static void Run()
    {
        var benchmark = new MatchBenchmark(GameConfiguration.Load(Path.Combine(AppContext.BaseDirectory, "content")));
        for (var seed = 0; seed < MatchCount; seed++)
            benchmark.Play(seed);
        benchmark.PrintLengths();
        benchmark.PrintFigures();
    }

    private void Play(int seed)
    {
        var time = new FakeTimeProvider();
        using var server = new GameServer(
            new ServerOptions
            {
                Configuration = configuration,
                Time = time,
                Seed = seed,
                Log = StopOnError,
            }
        );
        // The handler is attached before the clock first moves, so fights decided as time advances
        // are noted. The loop's advancing of the clock is what brings the match to its end.
        var match = server.Matches.StartAmongBots();
        match.FightsDecided += (result, enemies) => Note(match, result, enemies);
        while (!match.IsOver)
            time.Advance(TimeSpan.FromSeconds(1));
        _rounds.Add(match.Info.Round - 1);
    }

    private static void StopOnError(ServerLogEntry entry)
    {
        if (entry.Level == ServerLogLevel.Error)
            throw new InvalidOperationException(entry.Message);
    }

    private void Note(Match match, RoundResult result, int[] enemies)
    {
        foreach (var (index, fight) in result.Fights.Index())
        {
            // A fight without an attacker is left out of both the lengths and the win rates.
            if (RoundResult.FindAttacker(match.Info, enemies, index) is not { } attacker)
                continue;

            // The start of the win action is turned into whole steps, then the win's own delay and
            // duration come off. Were it 6.0 s at 0.05 s a step, with 10 and 20 win steps, 120 -
            // 30 would leave 90.
            var finish = fight.Actions.First(action => action.Type == FightActionType.Win).StartTime;
            _fightSteps.Add(
                Math.Round(finish / _info.TimePerStep) - _info.WinStepsDelayDuration - _info.WinStepsDuration
            );
            // The sign of Damage names the winner: above zero the player at this index, below zero
            // the attacker. At zero both boards are noted as not won.
            NoteBoard(match.Info.Players[index], won: fight.Damage > 0);
            NoteBoard(attacker, won: fight.Damage < 0);
        }
    }

    /// <summary>
    /// Copies of a figure count once, at their highest level: levels 1, 1 and 2 of one Id give a
    /// single entry of level 2.
    /// </summary>
    private void NoteBoard(MatchPlayer player, bool won) =>
        _appearances.AddRange(
            player.Actors.GroupBy(chess => chess.Id, (id, copies) => (id, copies.Max(chess => chess.Level), won))
        );

    private void PrintLengths()
    {
        _rounds.Sort();
        _fightSteps.Sort();
        Console.WriteLine($"{MatchCount} matches, {_fightSteps.Count} fights");
        Console.WriteLine(
            $"rounds: {_rounds[0]} to {_rounds[^1]}, mean {_rounds.Average():F1}, "
                + $"{_rounds.Average(rounds => rounds is >= 8 and <= 15 ? 1.0 : 0):P0} within 8 to 15"
        );
        Console.WriteLine(
            $"fights: median {_fightSteps[_fightSteps.Count / 2] * _info.TimePerStep:F1} s, "
                + $"{_fightSteps.Average(steps => steps < _info.MaxStep ? 1.0 : 0):P1} end before the step limit"
        );
    }

    private void PrintFigures()
    {
        var texts = configuration.Texts.TextsOf(LanguagePacks.English);
        var byFigure = _appearances.ToLookup(appearance => appearance.FigureId);
        Console.WriteLine("id  figure      price  fights  won %  mean level");
        foreach (var figure in _info.Figures.Where(figure => !figure.IsSummon).OrderBy(figure => figure.Price))
        {
            // A figure that was never fielded gives an empty array here, and its two ratios below
            // print as NaN.
            var fights = byFigure[figure.ID].ToArray();
            var won = 100.0 * fights.Count(fight => fight.Won) / fights.Length;
            var level = (double)fights.Sum(fight => fight.Level) / fights.Length;
            Console.WriteLine(
                $"{figure.ID, 2}  {texts[figure.Name], -12}{figure.Price, 5}{fights.Length, 8}{won, 7:F1}{level, 12:F2}"
            );
        }
    }
}
