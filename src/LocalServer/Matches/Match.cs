using Fight;
using Packet;
using Protocol.Classes.Info;
using Protocol.Classes.Player;
using Protocol.Packets.Match;

namespace LocalServer.Matches;

/// <summary>
/// A running match and its rounds. Every client keeps a copy of <see cref="Info"/>, applies the same rules to it and
/// compares it with each snapshot, so whatever changes here must reach the clients in the order it happened.
/// </summary>
public abstract partial class Match
{
    /// <summary>Lets the players see how the last fight ended before the next round begins.</summary>
    private static readonly TimeSpan AfterBattlePause = TimeSpan.FromSeconds(1.5);

    private readonly List<Seat> _seats = [];
    private readonly List<int> _outList = [];
    private readonly Dealer _dealer;
    private readonly DateTime _startTime;
    private int[] _enemies = [];
    private RoundResult? _result;

    private protected Match(ServerContext context, Profiles profiles, MatchType type, IEnumerable<FigureInfo> figures)
    {
        Context = context;
        Profiles = profiles;
        Rules = new MatchRules(context.Configuration.Info.Match, context.Configuration.Info.Fight, type);
        _dealer = new Dealer(Rules, figures, context.Random);
        _startTime = context.Now;
        Info = new Snapshot
        {
            MatchID = context.Random.Next(1, int.MaxValue),
            Round = 1,
            Type = type,
            StateTime = _startTime,
            Players = [],
        };
    }

    /// <summary>The boards are set and the round's fights are decided, with the given attacker for each seat.</summary>
    public event Action<RoundResult, int[]>? FightsDecided;

    public event Action? RoundEnded;

    /// <summary>The live snapshot.</summary>
    public Snapshot Info { get; }

    public MatchRules Rules { get; }

    public IReadOnlyList<Seat> Seats => _seats;

    public bool IsOver { get; private set; }

    /// <summary>How many results reported by clients agreed with the server's.</summary>
    public int ConfirmedHashes { get; private set; }

    private protected ServerContext Context { get; }

    private protected Profiles Profiles { get; }

    /// <summary>When the prepare phase ends even if not everybody is ready.</summary>
    private protected abstract DateTime? PrepareDeadline { get; }

    private IEnumerable<Seat> Living => _seats.Where(seat => !seat.Player.IsOut());

    private MatchCardPlayer[] Cards =>
        field ??= [
            .. _seats.Select(seat => new MatchCardPlayer
            {
                PlayerId = seat.Id,
                Cards = Profiles.CardLevels.Of(seat.Account),
            }),
        ];

    internal void Update()
    {
        if (IsOver)
            return;

        if (Info.State == RoundState.Prepare)
            Prepare();
        else if (Info.State == RoundState.Ready)
            TryStartBattle();
        else if (
            _result is { } result
            && Context.Now >= result.Fights.Max(fight => fight.FinishTime) + AfterBattlePause
        )
            EndRound(result);
    }

    private protected Seat AddSeat(ShortPlayer who, Account? account)
    {
        var player = new MatchPlayer
        {
            PlayerInfo = who,
            Place = _seats.Count + 1,
            Stars = Rules.Info.StarsFirstRound,
            Level = 1,
            Hp = Rules.Info.HeroHp,
            Reserve = [],
            Actors = [],
            Statistic = new PlayerStatistic(),
        };
        Info.Players = [.. Info.Players, player];
        _dealer.DealStartingFigures(player);

        var seat = new Seat(this, player, new Market(() => _dealer.Draw(Info.Players, player)), account);
        seat.Market.Refill();
        _seats.Add(seat);
        return seat;
    }

    /// <summary>Called before the snapshot of each later round goes out.</summary>
    private protected virtual void OnRoundStarting() { }

    private void Prepare()
    {
        // Nobody should have to wait for a bot.
        var people = Living.Where(seat => seat.IsHuman).ToArray();
        var hurry = people.Length > 0 && people.All(IsReady);
        foreach (var seat in Living.Where(seat => !seat.IsHuman && !IsReady(seat)))
        {
            if (seat.Controller is { } bot)
                bot.Play(Context.Now, hurry);
            else
                SetReady(seat, true);
        }

        if (Living.All(IsReady) || Context.Now >= PrepareDeadline)
            DecideFights();

        static bool IsReady(Seat seat) => seat.Player.ReadyState != ReadyState.Prepare;
    }

    private void DecideFights()
    {
        Info.State = RoundState.Ready;
        Info.StateTime = Context.Now;
        _enemies = Pairings.For(Info);
        _result = RoundResult.Calculate(Info, _enemies, Rules.FightInfo, Cards, Rules.Info.ReadyTime);

        Broadcast(new MatchEnemies { Enemies = _enemies });
        Broadcast(new StateInfo { State = Info.State, StateTime = Info.StateTime });
        FightsDecided?.Invoke(_result, _enemies);

        // The clients compute the fights themselves; the server keeps only what ends the round.
        _result = _result.WithoutLogs();
    }

    /// <summary>The clients enter the battle by their own clocks, so they are told nothing.</summary>
    private void TryStartBattle()
    {
        var start = MatchHelper.AddSeconds(Info.StateTime, Rules.Info.ReadyTime);
        if (Context.Now >= start)
            (Info.State, Info.StateTime) = (RoundState.Battle, start);
    }

    private void EndRound(RoundResult result)
    {
        foreach (var seat in _seats)
            TryConcludeFallen(seat);

        RoundEnd.ApplyResult(Info, Rules.Info, result, _outList);
        Info.StateTime = Context.Now;
        RoundEnded?.Invoke();

        if (Living.Count() < 2)
            Finish();
        else
            StartRound();
    }

    private void StartRound()
    {
        OnRoundStarting();
        Broadcast(Info);
        foreach (var seat in Living)
        {
            seat.Market.Refill();
            SendMarket(seat);
        }
        AnnounceLeavers();
    }

    private void Broadcast(ServerPacket packet)
    {
        foreach (var seat in _seats)
            Send(seat, packet);
    }

    private static void SendMarket(Seat seat) => Send(seat, seat.Market.ToPacket());

    private static void Send(Seat seat, ServerPacket packet)
    {
        if (seat.IsWatching)
            seat.Account?.Send(packet);
    }
}
