using Fight;
using Microsoft.Data.Sqlite;
using Protocol.Classes;
using Protocol.Packets.Match;

namespace LocalServer.Matches;

// How a match ends, for one seat and for all of them.
public abstract partial class Match
{
    private readonly List<Action> _owed = [];

    /// <summary>The player of each pay that is owed.</summary>
    private readonly Dictionary<Action, int> _owedTo = [];
    private SqliteException? _unstored;

    /// <summary>A seat's line of the report is written, with its rewards granted.</summary>
    public event Action<Seat, ReportPlayer>? Concluded;

    /// <summary>The report as it stands: the lines of those who still fight have no reason for leaving.</summary>
    internal PvPWin Report()
    {
        var report = CreateReport();
        report.MatchId = Info.MatchID;
        report.Players = [.. _seats.Select(seat => seat.Outcome ?? Describe(seat.Player, LeaveReasonType.None))];
        FillOpenPlaces(report.Players);
        return report;
    }

    /// <summary>
    /// Settles the match for a player who falls in this round. The client shows the defeat as that player's fight
    /// ends, so the report may be wanted while other fights go on; it is then taken from a copy of the round's end.
    /// </summary>
    internal void TryConcludeFallen(Seat seat)
    {
        if (seat.Outcome is not null || Info.State != RoundState.Battle || _result is null)
            return;

        var after = new Snapshot { Players = Array.ConvertAll(Info.Players, player => player.Copy()) };
        RoundEnd.ApplyResult(after, Rules.Info, _result, [.. _outList]);
        var fallen = after.Players[_seats.IndexOf(seat)];
        if (fallen.Hp > 0)
            return;

        fallen.Actors = seat.Player.Actors;
        Conclude(seat, fallen);
    }

    /// <summary>Whoever gives up takes the last free place and gets nothing.</summary>
    internal void Leave(Seat seat)
    {
        seat.IsWatching = false;
        TryConcludeFallen(seat);
        if (seat.Outcome is not null)
            return;

        var line = Describe(seat.Player, LeaveReasonType.Leave);
        line.Place = Living.Count(other => other.Outcome?.LeaveReason != LeaveReasonType.Leave);
        Record(seat, line);

        // During the fights the clients could not tell whether this came before or after another player's fall.
        if (Info.State == RoundState.Prepare)
            AnnounceLeavers();
        else
            SetStatus(seat, PlayerStatus.Offline);
    }

    /// <summary>Ends the match as it stands. Only the change of status takes a client out of it.</summary>
    internal void Finish()
    {
        IsOver = true;
        foreach (var seat in _seats.Where(seat => seat.Outcome is null))
            Conclude(seat, seat.Player);

        foreach (var seat in _seats)
        {
            seat.IsWatching = false;
            if (seat.Account is not { GameStatus: not GameStatus.Lobby } account || account.Seat != seat)
                continue;

            account.GameStatus = GameStatus.PendingReport;
            account.SendStatus();
        }
    }

    private protected abstract PvPWin CreateReport();

    /// <summary>Changes the profile of a person who played to the end, and tells what they have earned.</summary>
    private protected abstract Item[] Settle(Account account, int place);

    /// <summary>Stores the profile that <see cref="Settle"/> has changed, with what it has earned.</summary>
    private protected virtual void Pay(Account account, Item[] rewards) => Profiles.Grant(account, rewards);

    private void AnnounceLeavers()
    {
        var leavers = Living.Where(seat => seat.Outcome is not null).OrderByDescending(seat => seat.Outcome?.Place);
        foreach (var seat in leavers)
        {
            SetStatus(seat, PlayerStatus.Leave);
            Standings.MarkOut(seat.Player, _outList);
        }

        if (Living.Count() > 1)
            return;

        Standings.Settle(Info.Players, _outList);
        Finish();
    }

    private void Conclude(Seat seat, MatchPlayer player) =>
        Record(seat, Describe(player, LeaveReasonType.Finish), settles: true);

    /// <summary>
    /// The report needs each place once. Those who played to their end keep theirs; the others share what is left,
    /// whoever still fights before whoever gave up.
    /// </summary>
    private static void FillOpenPlaces(ReportPlayer[] lines)
    {
        var byFinish = lines.ToLookup(line => line.LeaveReason == LeaveReasonType.Finish);
        var openPlaces = Enumerable.Range(1, lines.Length).Except(byFinish[true].Select(line => line.Place));
        var others = byFinish[false].OrderBy(line => line.LeaveReason).ThenBy(line => line.Place);
        foreach (var (line, place) in others.Zip(openPlaces))
            line.Place = place;
    }

    /// <param name="settles">Whether the seat played to its end, which <see cref="Settle"/> rewards.</param>
    private void Record(Seat seat, ReportPlayer line, bool settles = false)
    {
        seat.Outcome = line;
        if (seat.Account is not { } account)
            return;

        Owe(
            account.Id,
            () =>
            {
                if (settles)
                    line.Rewards = Settle(account, line.Place);
                if (Info.Type == MatchType.Multiplayer)
                {
                    account.Profile.Statistic.GamesPlayed++;
                    account.Profile.Statistic.GamesWin += line.Place == 1 ? 1 : 0;
                }
                // The line shows the profile as it was before the rewards, which the report adds to it.
                line.PlayerInfo = account.Describe();
                Pay(account, line.Rewards);
                Concluded?.Invoke(seat, line);
            }
        );
    }

    /// <summary>
    /// Pays a seat that has ended, all of it in one transaction: the request's, or one of its own on the clock. The match
    /// itself is not stored, so it goes on whatever the store does; a pay that the store did not take is owed until a
    /// later transaction stores it, and is made once.
    /// </summary>
    private void Owe(int accountId, Action pay)
    {
        _owed.Add(pay);
        _owedTo[pay] = accountId;
        PayNow(pay);
    }

    private void PayNow(Action pay)
    {
        void Paid()
        {
            pay();
            Profiles.WhenStored(() =>
            {
                _owed.Remove(pay);
                _owedTo.Remove(pay);
            });
        }

        if (Profiles.InTransaction)
        {
            Paid();
            return;
        }
        try
        {
            Profiles.Atomically(Paid);
        }
        catch (SqliteException failure)
        {
            _unstored ??= failure;
        }
    }

    /// <summary>Pays again what the store did not take.</summary>
    internal void PayOwed()
    {
        foreach (var pay in _owed.ToArray())
            PayNow(pay);
    }

    /// <summary>The failure of the store that kept a pay owed since this was last asked, if any.</summary>
    internal SqliteException? TakeUnstored()
    {
        var failure = _unstored;
        _unstored = null;
        return failure;
    }

    /// <summary>Whether a pay waits for the store; the match is kept until it is paid.</summary>
    internal bool Owes => _owed.Count > 0;

    /// <summary>The players whose pay is still owed.</summary>
    internal IEnumerable<int> OwedTo => _owed.Select(pay => _owedTo[pay]);

    /// <summary>Gives up the pays that failed for another reason than the store, which would fail again.</summary>
    internal void ForgetOwed()
    {
        _owed.Clear();
        _owedTo.Clear();
    }

    private ReportPlayer Describe(MatchPlayer player, LeaveReasonType reason)
    {
        var cards = MatchHelper.ConvertToCardsMap(player.PlayerInfo.PlayerID, Cards);
        return new ReportPlayer
        {
            PlayerInfo = player.PlayerInfo,
            Place = player.Place,
            HeroLevel = player.Level,
            HeroHP = (int)player.Hp,
            FightTime = (int)(Context.Now - _startTime).TotalSeconds,
            FinishRound = player.Statistic.Win + player.Statistic.Lose,
            Strike = player.Strike,
            LeaveReason = reason,
            Statistic = player.Copy().Statistic,
            Rewards = [],
            Figures =
            [
                .. player.Actors.Select(chess => new ReportPlayerFigure
                {
                    ID = chess.Id,
                    Level = chess.Level,
                    CardLevel = Array.Find(cards, card => card.FigureID == chess.Id)?.Level ?? 1,
                }),
            ],
        };
    }
}
