using Game.UI.Windows;
using LocalServer.Matches;
using Protocol.Classes;
using ServerMatch = LocalServer.Matches.Match;

namespace Journeys.Soak;

/// <summary>
/// Lets a random player loose on the game, match after match. It fails, naming its seed, on whatever fails a journey, on
/// a screen that leads nowhere, on a match without a report, and on a reward lost or doubled.
/// </summary>
public sealed class SoakRun : IDisposable
{
    private const float LongestRound = 300;
    private const float MeanTimeBetweenCuts = 90;

    private readonly int _seed;
    private readonly Random _random;
    private readonly Journey _game;
    private readonly RandomPlayer _player;
    private readonly SyncAudit _audit;
    private readonly Queue<Seat> _seats = new();
    private static readonly ItemType[] Watched = [ItemType.Gold, ItemType.Crystal, ItemType.Flag];
    private readonly HashSet<Seat> _reported = [];
    private float _progressAt;
    private float _nextCut = float.MaxValue;

    /// <param name="seed">Decides everything: the player, the line and the server.</param>
    /// <param name="isLineRough">Whether messages are delayed, split and joined, and the connection is cut now and then.</param>
    public SoakRun(int seed, bool isLineRough)
    {
        (_seed, _random) = (seed, new Random(seed));
        _game = new Journey(
            new JourneyOptions
            {
                FramesPerSecond = 20,
                PlaysTutorial = true,
                Server = new() { Seed = seed },
            }
        );
        _game.Server.Matches.Created += OnMatchCreated;
        if (isLineRough)
        {
            _game.Wire.Roughness = new Random(seed);
            _game.Expect("The connection was cut");
            ScheduleCut(from: 0);
        }

        _game.Launch();
        _game.AcceptConsent();
        // The lobby, or the tutorial that takes a new player on from there.
        _game.WaitUntil(() => _game.States.Contains(AppState.Lobby));
        _player = new RandomPlayer(_game, _random);
        _audit = new SyncAudit(_game);
    }

    public int Matches { get; private set; }

    /// <summary>The matches that the player gave up, which have no report.</summary>
    public int Abandoned { get; private set; }

    public int Hashes { get; private set; }
    public int Cuts { get; private set; }
    public int LateActions => _audit.LateActions;

    private bool IsInQuietLobby =>
        _game.State == AppState.Lobby
        && _game.Windows is { CurrentWindowId: WindowId.LOBBY_WINDOW, CurrentPopupId: WindowId.UNDEFINED }
        && _game.Player.GameStatus == GameStatus.Lobby;

    /// <summary>Plays until so many matches are over in all, and stops in the lobby.</summary>
    public void PlayUntil(int matches)
    {
        try
        {
            while (Matches < matches)
                PlayMatch();
        }
        catch (Exception failure)
        {
            string line = _game.Wire.Roughness is null ? "clean" : "rough";
            throw new InvalidOperationException(
                $"Seed {_seed} failed in match {Matches + 1} on the {line} line",
                failure
            );
        }
    }

    public Footprint Measure()
    {
        // A cut at the very end of a match has left the lobby to be built again.
        while (!IsInQuietLobby)
            _player.PlaySensibly();

        // The player may have switched the music or the sounds off in a match. The menu's music alone is megabytes, and
        // the last match's music stays with the silent channel, so the heap would tell the switch rather than a leak.
        var settings = _game.Get<GameSettingsManager>();
        settings.ChangeMusic(true);
        settings.ChangeSound(true);

        // A lobby tab builds its rows when it first shows and keeps them, so every tab is shown once before counting;
        // the nodes would otherwise tell which tabs the random player happened to visit.
        var lobby = _game.Find<LobbyWindowView>();
        foreach (var tab in Enum.GetValues<LobbyWindowTabType>().Where(tab => tab != LobbyWindowTabType.Battle))
        {
            _game.Tap(lobby.TogglesData[(int)tab].Toggle);
            _game.Wait(1);
        }
        _game.Tap(lobby.TogglesData[(int)LobbyWindowTabType.Battle].Toggle);
        _game.Wait(2);
        return Footprint.Of(_game);
    }

    public void Dispose() => _game.Dispose();

    private void PlayMatch()
    {
        _game.Witness.ClearLog();
        _game.Wire.ClearRecords();
        _progressAt = Time.RealTime;
        while (_seats.Count == 0 || _seats.Any(seat => seat.Outcome is null) || !IsInQuietLobby)
            TakeTurn();

        _game.Wait(2);
        while (_seats.TryPeek(out var seat) && seat.Outcome is { } outcome)
            Settle(_seats.Dequeue(), outcome.LeaveReason);
        // Matches are not the only source any more (level-ups, chests, quests, the wheel and the shop give and take), so
        // the server's account is the measure: whatever it granted is there once, and nothing that it refused.
        foreach (var type in Watched.Where(type => Owned(type) != OwnedOnServer(type)))
            _game.Fail($"The player has {Owned(type)} of {type}, and the server says {OwnedOnServer(type)}");
    }

    private void TakeTurn()
    {
        if (_random.Next(3) == 0)
            _player.Fumble();
        else
            _player.PlaySensibly();

        if (Time.RealTime - _progressAt > LongestRound)
            _game.Fail("The player is stuck");
        if (Time.RealTime < _nextCut)
            return;

        Cuts++;
        _game.Wire.Cut();
        ScheduleCut(from: Time.RealTime);
    }

    private void Settle(Seat seat, LeaveReasonType reason)
    {
        Matches++;
        Hashes += seat.Match.ConfirmedHashes;

        if (_reported.Remove(seat))
            return;
        if (
            reason != LeaveReasonType.Leave
            && !_game.Wire.Requests.OfType<Protocol.Packets.Match.Actions.Leave>().Any()
        )
            _game.Fail("The match ended without its report");
        Abandoned++;
    }

    private void OnMatchCreated(ServerMatch match)
    {
        var seat = match.Seats[0];
        _seats.Enqueue(seat);
        if (_random.Next(2) == 0)
            GiveHeadStart(seat);

        match.RoundEnded += () => _progressAt = seat.Outcome is null ? Time.RealTime : _progressAt;
        _game.Wire.OnRequest = request =>
        {
            if (request is Protocol.Packets.Match.GetReport report && report.MatchId == match.Info.MatchID)
                _reported.Add(seat);
            return request;
        };
    }

    /// <summary>Left to itself the random player never sees a late round, a full reserve or a victory.</summary>
    private static void GiveHeadStart(Seat seat)
    {
        seat.With(Piece.Angel.OfLevel(2).At(2, 2), Piece.Demon.OfLevel(2).At(3, 2));
        seat.Player.Stars = 100;
    }

    private void ScheduleCut(float from) => _nextCut = from + 2 * MeanTimeBetweenCuts * _random.NextSingle();

    private int Owned(ItemType type) => _game.Get<CurrencyManager>().Get(type, 0);

    private int OwnedOnServer(ItemType type) =>
        _game
            .Server.FindAccount(_game.Player.UserId)
            ?.Profile.Items.Where(item => item.Type == type && item.ParamId == 0)
            .Sum(item => item.Count)
        ?? 0;
}
