using Protocol.Packets.Match.Actions;

namespace Game.Logics;

/// <summary>
/// Applies every player's queued actions to the match in step order, shows them on the boards, and sends the own ones.
/// Nothing else changes a player's units or stars during a round.
/// </summary>
public class ProcessServerCommandsLogic : GameLogic
{
    private const float kJumpAnimationTime = 0.2f;

    // Keeps the commands of a later action behind those of an earlier one that start at the same time.
    private const int PriorityPerStep = 1000;

    /// <summary>The kinds after which the player's units count as changed.</summary>
    private static readonly HashSet<ActionType> _playerChessActionsMap =
    [
        ActionType.Buy,
        ActionType.Remove,
        ActionType.Merge,
        ActionType.Move,
    ];

    private readonly List<MatchAction> _sendedActions = [];
    private readonly SerialLifetime _echoesAwaited = new();
    private int _lastSentStep;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private MarketManager _marketManager;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private GameLogicConfiguration _gameLogicConfiguration;

    [Inject]
    private HUDManager _hudManager;

    [Inject]
    private IAudioManager _audioManager;

    [Inject]
    private MatchModeManager _matchModeManager;

    [Inject]
    private NetConnection _netConnection;

    public override void Initialize()
    {
        _lastSentStep = 0;
        GameManager.SNAPSHOT_VALIDATE.Subscribe(WhileRunning, OnSnapshotValidate);
    }

    public override void Dispose()
    {
        _sendedActions.Clear();
        _echoesAwaited.End();
    }

    public override void Update()
    {
        ProcessPlayers();
        if (_sendedActions.Count > 0)
        {
            SendActions([.. _sendedActions]);
            _sendedActions.Clear();
        }

        AwaitEchoes();
    }

    protected virtual void SendActions(MatchAction[] actions)
    {
        _serverRequestManager.SendActions(actions);
        _lastSentStep = Math.Max(_lastSentStep, actions.Max(action => action.Step));
    }

    /// <summary>
    /// The echoes of the own actions sent are replies that the game waits for: until the last has come, ten seconds
    /// without a message are a lost connection.
    /// </summary>
    private void AwaitEchoes()
    {
        var isAwaited = Initialized && Model.OwnPlayer.ConfirmedStep < _lastSentStep;
        if (isAwaited == _echoesAwaited.IsActive)
            return;

        if (isAwaited)
            _netConnection.AwaitReplies(_echoesAwaited.Current);
        else
            _echoesAwaited.End();
    }

    private static string? SoundOf(ActionType type) =>
        type switch
        {
            ActionType.Buy or ActionType.BuyForMerge => "sound_gold",
            ActionType.Remove => "buy_gold",
            ActionType.LevelUp => "select_character",
            ActionType.RollMarket => "shuffle",
            _ => null,
        };

    private void OnSnapshotValidate(MatchSnapshot? snapshot) => ProcessPlayers();

    private void ProcessPlayers()
    {
        foreach (var player in _matchManager.Match.Players)
        {
            if (ProcessPlayer(player))
                continue;

            GameManager.SwitchToReconnectState();
            return;
        }
    }

    /// <returns>False when an action does not fit the local copy of the match.</returns>
    private bool ProcessPlayer(MatchPlayer player)
    {
        var board = Model.PlayersMap[player.PlayerInfo.PlayerID];
        var isChessChanged = false;
        while (board.ServerActions.TryDequeue(out var action))
        {
            var animation = Describe(action, player, isOwn: board == Model.OwnPlayer);
            if (!_matchModeManager.Rules.TryApply(player, action))
            {
                Log.Warning(Channel.Multiplayer, $"Can`t apply {action.Type}[{action.Step}] playerId {board.PlayerId}");
                return false;
            }

            if (board == Model.OwnPlayer)
                TakeOwnAction(action, player);
            player.LastStep = Math.Max(player.LastStep, action.Step);
            isChessChanged |= _playerChessActionsMap.Contains(action.Type);
            Show(action, animation, player, board);
        }

        if (isChessChanged)
            _matchManager.ChangePlayerChess(player);
        return true;
    }

    private void TakeOwnAction(MatchAction action, MatchPlayer player)
    {
        if (action is BuyChess buy)
            _marketManager.Market?.Slots[buy.MarketPosition].SetUp(0);

        // The server derives merges from the purchase that completed them.
        if (action.Step > player.LastStep && action.Type is not (ActionType.RemoveForMerge or ActionType.Merge))
            _sendedActions.Add(action);
    }

    /// <summary>What an action looks like on the board, judged before it is applied. The player's own drag has shown its move already.</summary>
    private FightAction? Describe(MatchAction action, MatchPlayer player, bool isOwn)
    {
        var jumpTime = isOwn ? 0 : kJumpAnimationTime;
        return action switch
        {
            BuyChess buy when buy.Position == _matchModeManager.Rules.OverflowSlot => null,
            BuyChess { Type: ActionType.Buy } buy => BoardActions.OwnUnit(
                FightActionType.BuyUnit,
                buy.ID,
                1,
                buy.Position
            ),
            BuyChess buy => BoardActions.OwnUnit(FightActionType.CreateUnit, buy.ID, 1, buy.Position),
            RemoveChess removal => new FightAction(FightActionType.DestroyUnitAtPosition, 0, removal.Position),
            MergeChess merge => BoardActions.MergedUnit(merge.Id, merge.Level, merge.Position),
            MoveChess move when player.FindChessAtPosition(move.To) is not null => new FightAction(
                FightActionType.CrossMoveUnitFromToPosition,
                0,
                move.From,
                move.To,
                jumpTime,
                kJumpAnimationTime
            ),
            MoveChess move => new FightAction(FightActionType.MoveUnitFromToPosition, 0, move.From, move.To, jumpTime),
            _ => null,
        };
    }

    private void Show(MatchAction action, FightAction? animation, MatchPlayer player, GamePlayerModel board)
    {
        if (action.Type != ActionType.RemoveForMerge)
            _hudManager.UpdatePlayer(player, _matchManager.Match, Model);
        if (animation is not null)
            AddCommands(board, action.Step, animation);
        if (board == Model.CurrentPlayer && SoundOf(action.Type) is { } sound)
            _audioManager.PlaySingle(sound);
    }

    private void AddCommands(GamePlayerModel board, int step, FightAction animation)
    {
        var commands = _gameLogicConfiguration.BindCommandParserGameLogic.ParseCommands(
            board.ServerPlayer,
            [animation]
        );
        foreach (var command in commands)
            command.Priority += step * PriorityPerStep;
        _gameLogicConfiguration.TimeLineGameLogic.AddCommands(GetType(), commands, isNeedToSort: true, delay: 0);
    }
}
