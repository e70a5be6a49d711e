using Packet;
using Protocol.Packets;
using Echo = Protocol.Packets.Match.Actions.Info;
using MatchAction = Protocol.Packets.Match.Actions.Action;
using Snapshot = Protocol.Packets.Match.Info;

namespace Journeys.Soak;

/// <summary>
/// Tells the rebuilds of a match that timing makes unavoidable from those that betray a fault, and counts the former.
/// Made in the lobby, it hears each snapshot before the logics of the match do.
/// </summary>
internal sealed class SyncAudit
{
    /// <summary>
    /// A snapshot this soon after a rebuild may find the game not caught up: it ends a battle that was joined at its very
    /// end, or, on a slow line, answers a second fetch.
    /// </summary>
    private const float CatchUpTime = 3;

    /// <summary>What an action meets that was legal when it was made, but crossed the end of its phase.</summary>
    private static readonly ErrorType[] TooLate =
    [
        ErrorType.MATCH_INVALID_ROUND_STATE,
        ErrorType.MATCH_MERGE_CHESS_NOT_AVAILABLE,
        ErrorType.MATCH_PLAYER_DEAD,
    ];

    /// <summary>What only a slow line adds: a card of a market since replaced, a step behind a refused one, a match since ended.</summary>
    private static readonly ErrorType[] Overtaken =
    [
        ErrorType.MATCH_CHESS_NOT_AVAILABLE_IN_MARKET,
        ErrorType.MATCH_INVALID_STEP,
        ErrorType.MATCH_FINISHED,
    ];

    private readonly Journey _game;

    /// <summary>The phase of the game's copy in which each own step since the last rebuild was planned.</summary>
    private readonly Dictionary<int, (int Round, RoundState State)> _plannedIn = [];

    /// <summary>The phase of the server's match in which it judged each own step since the last rebuild.</summary>
    private readonly SortedDictionary<int, (int Round, RoundState State)> _judgedIn = [];

    private GameState _state;
    private float _rebuiltAt;
    private bool _hasActionCrossedSnapshot;

    public SyncAudit(Journey game)
    {
        _game = game;
        _state = game.MatchState;
        game.Expect(Journey.Resynchronization);
        game.Wire.OnReply = OnReply;
        game.Get<MatchManager>().MATCH_RECIEVED.Add(OnSnapshot);
        game.Get<GameStateManager>().CHANGE_STATE.Add(OnStateChanged);
        game.Get<GameManager>().OWN_PLAYER_ACTION_ADDED.Add(OnOwnAction);
    }

    public int LateActions { get; private set; }

    /// <summary>
    /// Whether the first own step that the server has not confirmed was planned in another phase than the server judged
    /// it in. A purchase planned in the preparation may merge with the board; judged after it, it merges within the
    /// reserve alone, and the merges that the game logged are not the server's. A merge that the server did not make
    /// has no echo of its own, so it takes the phase of the last echoed step before it, its purchase.
    /// </summary>
    private bool HasEchoCrossedPhase
    {
        get
        {
            int step = _game.Board.OwnPlayer.ConfirmedStep + 1;
            return _plannedIn.TryGetValue(step, out var planned)
                && _judgedIn.LastOrDefault(judged => judged.Key <= step) is { Key: > 0, Value: var phase }
                && phase != planned;
        }
    }

    /// <summary>
    /// Whether a mission was asked for as a match began whose search the player had just left: the server has seated
    /// the player, and the game learns of it only after its request.
    /// </summary>
    private bool HasMissionCrossedMatch(ErrorType code) =>
        code == ErrorType.CAMPAIGN_MISSION_NOT_AVAILABLE
        && _game.Server.Matches.Of(_game.Player.UserId)
            is { IsOver: false, Info.Type: Protocol.Types.MatchType.Multiplayer };

    /// <summary>
    /// Whether a level bought in a battle reached the server after the round's end had raised the player to the last
    /// level: the refused step, the server's next, was planned in an earlier round than the server's.
    /// </summary>
    private bool HasLevelCrossedRoundEnd(ErrorType code) =>
        code == ErrorType.MATCH_ALREADY_MAX_LVL
        && _game.Server.Matches.Of(_game.Player.UserId) is { } match
        && match.Seats.Single(seat => seat.Id == _game.Player.UserId) is var seat
        && _plannedIn.TryGetValue(seat.Player.LastStep + 1, out var planned)
        && planned.Round < match.Info.Round;

    private void OnOwnAction(MatchAction action)
    {
        var match = _game.Get<MatchManager>().Match;
        _plannedIn[action.Step] = (match.Round, match.State);
    }

    /// <summary>The server sends its echo at once, so its match is still in the phase that judged the steps.</summary>
    private void OnEcho(Echo echo)
    {
        if (echo.PlayerId != _game.Player.UserId || _game.Server.Matches.Of(echo.PlayerId) is not { } match)
            return;

        foreach (var action in echo.Actions)
            _judgedIn[action.Step] = (match.Info.Round, match.Info.State);
    }

    private ServerPacket OnReply(ServerPacket reply)
    {
        if (reply is Echo echo)
            OnEcho(echo);
        if (reply is not ErrorPacket { Type: var code })
            return reply;

        if (
            TooLate.Contains(code)
            || (_game.Wire.Roughness is not null && Overtaken.Contains(code))
            || HasMissionCrossedMatch(code)
            || HasLevelCrossedRoundEnd(code)
        )
            LateActions++;
        else
            _game.Witness.Report($"The server refused a request: {code}");
        return reply;
    }

    private void OnSnapshot(Snapshot snapshot) =>
        _hasActionCrossedSnapshot =
            _state == GameState.Battle
            && snapshot.Players[_game.Board.OwnPlayer.Index].LastStep
                < _game.Board.OwnPlayer.ProcessedServerActions.Count();

    private void OnStateChanged(GameState state)
    {
        if (state == GameState.InitFromSnapshotGame)
        {
            _rebuiltAt = Time.RealTime;
            _plannedIn.Clear();
            _judgedIn.Clear();
        }

        if (state == GameState.ReconnectMatch && _state != GameState.DisposedGame)
        {
            if (_hasActionCrossedSnapshot || HasEchoCrossedPhase)
                LateActions++;
            else if (
                Time.RealTime - _rebuiltAt > CatchUpTime
                || (_state != GameState.Ready && _game.Wire.Roughness is null)
            )
                _game.Witness.Report($"The game's copy of the match drifted in {_state}");
        }
        _state = state;
    }
}
