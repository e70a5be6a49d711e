using Packet;
using Protocol.Packets;
using Snapshot = Protocol.Packets.Match.Info;

namespace Journeys.Soak;

/// <summary>
/// Tells the rebuilds of a match that timing makes unavoidable from those that betray a fault, and counts the former.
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
    }

    public int LateActions { get; private set; }

    private ServerPacket OnReply(ServerPacket reply)
    {
        if (reply is not ErrorPacket { Type: var code })
            return reply;

        if (TooLate.Contains(code) || (_game.Wire.Roughness is not null && Overtaken.Contains(code)))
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
            _rebuiltAt = Time.RealTime;

        if (state == GameState.ReconnectMatch && _state != GameState.DisposedGame)
        {
            if (_hasActionCrossedSnapshot)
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
