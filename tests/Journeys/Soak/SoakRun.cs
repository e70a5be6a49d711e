using Game.UI.Windows;
using LocalServer.Matches;
using Protocol.Classes;
using ServerMatch = LocalServer.Matches.Match;

namespace Journeys.Soak;

/// <summary>
/// Lets a random player loose on the game, match after match, with the lobby's screens between them. It fails, naming
/// its seed, on whatever fails a journey, on a screen that leads nowhere or that nothing changes, on a match without a
/// report, and on a reward lost or doubled.
/// </summary>
public sealed class SoakRun : IDisposable
{
    private const float LongestRound = 300;
    private const float MeanTimeBetweenCuts = 90;

    /// <summary>
    /// How long the game may stay in one state, on one window and one tab, before the player counts as stuck: longer
    /// than the longest phase of a round, and than the longest search.
    /// </summary>
    private const float LongestStill = 120;

    /// <summary>
    /// The matches within which the player may start over on a new account, and the odds of it after each. Starting
    /// over rebuilds the game, so it comes early, before the footprint that later ones are held to is measured.
    /// </summary>
    private const int NewPlayersWithin = 4;

    private const int NewPlayerOdds = 3;

    /// <summary>Energy comes back with time, which the client reckons by itself; the rest must be the server's to the unit.</summary>
    private static readonly ItemType[] Held =
    [
        ItemType.Crystal,
        ItemType.Gold,
        ItemType.Chest,
        ItemType.CardExp,
        ItemType.Flag,
    ];

    private readonly int _seed;
    private readonly Random _random;
    private readonly Journey _game;
    private readonly RandomPlayer _player;
    private readonly bool _isSandbox;
    private readonly Queue<Seat> _seats = new();
    private readonly HashSet<Seat> _reported = [];
    private SyncAudit _audit;
    private float _progressAt;
    private float _nextCut = float.MaxValue;
    private object? _still;
    private float _stillSince;
    private int _lateActionsBefore;

    /// <param name="seed">Decides everything: the player, the line and the server.</param>
    /// <param name="isLineRough">Whether messages are delayed, split and joined, and the connection is cut now and then.</param>
    /// <param name="isSandbox">Whether the game is a sandbox build, whose developer console the player opens too.</param>
    public SoakRun(int seed, bool isLineRough, bool isSandbox = false)
    {
        (_seed, _random, _isSandbox) = (seed, new Random(seed), isSandbox);
        _game = new Journey(
            new JourneyOptions
            {
                FramesPerSecond = 20,
                PlaysTutorial = true,
                Defines = isSandbox ? ["SANDBOX"] : [],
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
        _audit = Begin();
        _player = new RandomPlayer(_game, _random, isSandbox);
    }

    public int Matches { get; private set; }

    /// <summary>The players who started on a new account, the first one included, each meeting the tutorial.</summary>
    public int Players { get; private set; } = 1;

    /// <summary>Every window, popup and lobby tab that has been shown.</summary>
    public HashSet<string> Screens { get; } = [];

    /// <summary>The windows, popups and tabs, and in a sandbox build the console, that have not been shown yet.</summary>
    public IEnumerable<string> Unreached =>
        Enum.GetValues<WindowId>()
            .Where(id => id != WindowId.UNDEFINED)
            .Select(id => $"{id}")
            .Concat(Enum.GetValues<LobbyWindowTabType>().Select(tab => $"tab {tab}"))
            .Concat(_isSandbox ? ["console"] : Array.Empty<string>())
            .Where(screen => !Screens.Contains(screen));

    /// <summary>The lobby's errands gone on, by name, and how often.</summary>
    public IReadOnlyDictionary<string, int> Errands => _player.Errands;

    /// <summary>The matches that the player gave up, which have no report.</summary>
    public int Abandoned { get; private set; }

    public int Hashes { get; private set; }
    public int Cuts { get; private set; }
    public int LateActions => _lateActionsBefore + _audit.LateActions;

    private bool IsInQuietLobby => Hand.IsQuietLobby(_game);

    private bool IsSearching => Hand.IsSearching(_game);

    /// <summary>What the player sees change when anything happens: the state, the window, the tab, a search.</summary>
    private object Still =>
        (
            _game.State,
            _game.State == AppState.Game ? _game.MatchState : null,
            _game.Windows.CurrentWindowId,
            _game.Windows.CurrentPopupId,
            _game.All<LobbyWindowView>() is [var lobby, ..]
                ? (lobby.GetActiveTab(), lobby.BattleTabView.IsSearchingGame)
                : default,
            _game.Player.TutorialStep,
            Game.DevTools.ConsoleActivator.IsActive,
            Hand.Interface?.IsActive
        );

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
            string line =
                _isSandbox ? "sandbox"
                : _game.Wire.Roughness is null ? "clean"
                : "rough";
            string picture = _game.Screenshot($"soak-{_seed}-{line}-failed");
            throw new InvalidOperationException(
                $"Seed {_seed} failed in match {Matches + 1} on the {line} line; the screen was {picture}",
                failure
            );
        }
    }

    public Footprint Measure()
    {
        // A cut at the very end of a match has left the lobby to be built again.
        while (!IsInQuietLobby || IsSearching)
            _player.PlaySensibly();

        // The player may have chosen another language. Arabic mirrors the interface, each of its objects with a layout
        // of its own, and brings its fonts, so the heap would tell the language. The game starts again in English, as
        // it does when the player chooses it in the language window.
        if (_game.Get<ILocalizationManager>().Language != LocalizationManager.DefaultLanguage)
        {
            int before = _game.States.Count;
            _game.Get<GameSettingsManager>().ChangeLanguage(LocalizationManager.DefaultLanguage);
            _game.Get<AppStateManager>().SwitchToState(AppState.Restart);
            _game.WaitUntil(() => _game.States.Skip(before).Contains(AppState.Lobby), 60, "the lobby in English");
            while (!IsInQuietLobby || IsSearching)
                _player.PlaySensibly();
        }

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
        // A search that the player started on the way back would yield the next match while the footprint is taken.
        while (_seats.Count == 0 || _seats.Any(seat => seat.Outcome is null) || !IsInQuietLobby || IsSearching)
            TakeTurn();

        _game.Wait(2);
        while (_seats.TryPeek(out var seat) && seat.Outcome is { } outcome)
            Settle(_seats.Dequeue(), outcome.LeaveReason);
        CheckPurse();
        if (Matches <= NewPlayersWithin && _random.Next(NewPlayerOdds) == 0)
            StartOver();
    }

    /// <summary>Launches the game, and returns in the lobby, or in the tutorial that takes a new player on from there.</summary>
    private SyncAudit Begin()
    {
        _game.AcceptConsent();
        _game.WaitUntil(() => _game.States.Contains(AppState.Lobby));
        _game.Windows.SHOW.Add(id => Screens.Add($"{id}"));
        _still = null;
        return new SyncAudit(_game);
    }

    /// <summary>A new player on another computer: a new account, which meets the tutorial from its first step.</summary>
    private void StartOver()
    {
        _lateActionsBefore += _audit.LateActions;
        _game.UseAnotherDataFolder();
        _game.Launch();
        _audit = Begin();
        Players++;
    }

    /// <summary>
    /// Matches are not the only source (level-ups, chests, quests, the wheel, the shop, upgrades and the clan's chest
    /// give and take), so the server's account is the measure: whatever it granted is there once, and nothing that it
    /// refused.
    /// </summary>
    private void CheckPurse()
    {
        var account =
            _game.Server.FindAccount(_game.Player.UserId) ?? throw new InvalidOperationException("No account");
        var purse = _game.Get<CurrencyManager>();
        Item[] onServer;
        lock (_game.Server.Gate)
            onServer = [.. account.Profile.Items];

        foreach (var type in Held)
        {
            var kinds = purse
                .GetParams(type)
                .Concat(onServer.Where(item => item.Type == type).Select(item => item.ParamId));
            foreach (int kind in kinds.Append(0).Distinct())
            {
                int owned = purse.Get(type, kind);
                int granted = onServer.Where(item => item.Type == type && item.ParamId == kind).Sum(item => item.Count);
                if (owned != granted)
                    _game.Fail($"The player has {owned} of {type} {kind}, and the server says {granted}");
            }
        }

        var cards = _game.Get<FigureCardsManager>().GetAllData();
        foreach (
            var row in _game.Server.Accounts.Rows(
                "SELECT figure_id, level FROM card_levels WHERE account_id = $1",
                account.Id
            )
        )
        {
            var (figure, level) = (Convert.ToInt32(row[0]), Convert.ToInt32(row[1]));
            if (cards.TryGetValue(figure, out var card) && card.CurrentLevel != level)
                _game.Fail($"The card of figure {figure} has level {card.CurrentLevel}, and the server says {level}");
        }
    }

    private void TakeTurn()
    {
        if (_random.Next(3) == 0)
            _player.Fumble();
        else
            _player.PlaySensibly();

        // The rounds are watched in a match; the lobby's screens are watched by what changes on them.
        if (_game.State != AppState.Game)
            _progressAt = Time.RealTime;
        else if (Time.RealTime - _progressAt > LongestRound)
            _game.Fail("The player is stuck");
        WatchScreen();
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

    /// <summary>Notes the tab on show, and fails when nothing has changed for too long.</summary>
    private void WatchScreen()
    {
        if (_game.All<LobbyWindowView>() is [var lobby, ..])
            Screens.Add($"tab {lobby.GetActiveTab()}");
        if (Game.DevTools.ConsoleActivator.IsActive)
            Screens.Add("console");

        var still = Still;
        if (!still.Equals(_still))
            (_still, _stillSince) = (still, Time.RealTime);
        else if (Time.RealTime - _stillSince > LongestStill)
            _game.Fail($"Nothing has changed for {LongestStill} s: {still}");
    }

    private void ScheduleCut(float from) => _nextCut = from + 2 * MeanTimeBetweenCuts * _random.NextSingle();
}
