namespace Game.Tutorial;

/// <summary>
/// Lives as long as the tutorial runs. It puts the tutorial's variants in place of fourteen match logics and of the
/// match's prepare and reconnect states, turns the back button off and redirects the configured packets; its disposal
/// gives all of it back. The variants stand in the base logics' places with the base logics' states, which stay in the
/// states table, so that each base logic goes back to the same place with the same states.
/// </summary>
public sealed class TutorialBlockerAction : TutorialAction
{
    [Inject]
    private ExitManager _exitManager;

    [Inject]
    private NetListener _netListener;

    [Inject]
    private GameStateManager _gameStateManager;

    [Inject]
    private GameLogicConfiguration _gameLogicConfiguration;

    /// <summary>The match logics and their tutorial variants, in the order of their swaps and of their restores.</summary>
    private static readonly LogicSwap[] Swaps =
    [
        LogicSwap.Of<ProcessServerCommandsLogic, TutorialProcessServerCommandsLogic>(),
        LogicSwap.Of<UnitsMoveLogic, TutorialUnitsMoveLogic>(),
        LogicSwap.Of<FieldHintGameLogic, TutorialFieldHintGameLogic>(),
        LogicSwap.Of<UnitMoveFromReserveHintGameLogic, TutorialUnitMoveFromReserveHintGameLogic>(),
        LogicSwap.Of<GiftChessLogic, TutorialGiftChessLogic>(),
        LogicSwap.Of<CalculateFightGameLogic, TutorialCalculateFightGameLogic>(),
        LogicSwap.Of<UnitsChooseMeGameLogic, TutorialUnitsChooseMeGameLogic>(),
        LogicSwap.Of<GamePauseLogic, TutorialGamePauseLogic>(),
        LogicSwap.Of<SnapshotValidationLogic, TutorialSnapshotValidationLogic>(),
        LogicSwap.Of<LeaveGameLogic, TutorialLeaveGameLogic>(),
        LogicSwap.Of<GameAnalyticsLogic, TutorialGameAnalyticsLogic>(),
        LogicSwap.Of<GameBattleAnalyticsLogic, TutorialGameBattleAnalyticsLogic>(),
        LogicSwap.Of<GameLowConnectionLogic, TutorialGameLowConnectionLogic>(),
        LogicSwap.Of<StoreGameLogic, TutorialStoreGameLogic>(),
    ];

    /// <summary>The redirections in force: the packet type and the command registered for it, if any.</summary>
    private readonly Dictionary<Type, Type?> _netCommandsMap = [];

    /// <summary>The swaps are made at the start and undone at the end, in this order.</summary>
    public override bool Do()
    {
        AddNetListeners();
        _exitManager.IsAccessToExit = false;
        foreach (var swap in Swaps)
            swap.Switch(this);
        _gameStateManager.Map<TutorialReconnectMatch>(GameState.ReconnectMatch);
        _gameStateManager.Map<TutorialPrepareGameState>(GameState.Prepare);
        return false;
    }

    public override void Dispose()
    {
        base.Dispose();
        if (!IsDid)
            return;

        _inject.Inject(this);
        foreach (var swap in Swaps)
            swap.Restore(this);
        _gameStateManager.Map<GameReconnectMatchState>(GameState.ReconnectMatch);
        _gameStateManager.Map<GamePrepareState>(GameState.Prepare);
        RemoveAllListeners();
        _exitManager.IsAccessToExit = true;
        CameraHelper.SetActiveCameras(true);
    }

    /// <summary>
    /// Puts a new <typeparamref name="TVariant"/> in place of the first <typeparamref name="TBase"/> of the list, with
    /// the same states. It is made in the lobby, so neither logic is running: the state machine starts the variant.
    /// </summary>
    public void SwitchLogic<TBase, TVariant>()
        where TBase : GameLogic
        where TVariant : TBase, new()
    {
        if (LogicSwitch.Put<TBase, TVariant>(_gameLogicConfiguration, _inject) is null)
            Log.Error(Game.Channel.Tutorial, $"[TutorialBlockerAction] No {typeof(TBase).Name} to replace");
    }

    /// <summary>
    /// Puts the <typeparamref name="TBase"/> that was replaced back in place of the <typeparamref name="TVariant"/>. A
    /// running variant is disposed; the base logic comes back stopped, and the state machine starts it when a match
    /// needs it.
    /// </summary>
    public void RestoreSwitchLogic<TBase, TVariant>()
        where TBase : GameLogic
        where TVariant : TBase
    {
        if (LogicSwitch.Restore<TBase, TVariant>(_gameLogicConfiguration) is ({ Initialized: true } variant, _))
        {
            variant.Initialized = false;
            variant.Dispose();
        }
    }

    /// <summary>Replaces the handlers of the configured packets with the tutorial's own.</summary>
    public void AddNetListeners()
    {
        foreach (var listener in _tutorialManager.TutorialConfig.NetListeners)
        {
            if (_netCommandsMap.Remove(listener.DataType))
                _netListener.Remove(listener.DataType);

            _netListener.Remove(listener.DataType);
            if (listener.TutorialType is { } command)
                _netListener.Add(command, listener.DataType);
            _netCommandsMap[listener.DataType] = listener.TutorialType;
        }
    }

    /// <summary>Gives the redirected packets their own handlers back.</summary>
    public void RemoveAllListeners()
    {
        foreach (var listener in _tutorialManager.TutorialConfig.NetListeners)
        {
            if (!_netCommandsMap.ContainsKey(listener.DataType))
                continue;

            _netListener.Remove(listener.DataType);
            foreach (var source in listener.SourceTypes)
                _netListener.Add(source, listener.DataType);
        }

        _netCommandsMap.Clear();
    }

    /// <summary>One swap of the table, for both of its directions.</summary>
    private sealed record LogicSwap(Action<TutorialBlockerAction> Switch, Action<TutorialBlockerAction> Restore)
    {
        public static LogicSwap Of<TBase, TVariant>()
            where TBase : GameLogic
            where TVariant : TBase, new() =>
            new(
                action => action.SwitchLogic<TBase, TVariant>(),
                action => action.RestoreSwitchLogic<TBase, TVariant>()
            );
    }
}
