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

    /// <summary>The redirections in force: the packet type and the command registered for it, if any.</summary>
    private readonly Dictionary<Type, Type?> _netCommandsMap = [];

    /// <summary>The swaps are made at the start and undone at the end, in this order.</summary>
    public override bool Do()
    {
        AddNetListeners();
        _exitManager.IsAccessToExit = false;
        SwitchLogic<ProcessServerCommandsLogic, TutorialProcessServerCommandsLogic>();
        SwitchLogic<UnitsMoveLogic, TutorialUnitsMoveLogic>();
        SwitchLogic<FieldHintGameLogic, TutorialFieldHintGameLogic>();
        SwitchLogic<UnitMoveFromReserveHintGameLogic, TutorialUnitMoveFromReserveHintGameLogic>();
        SwitchLogic<GiftChessLogic, TutorialGiftChessLogic>();
        SwitchLogic<CalculateFightGameLogic, TutorialCalculateFightGameLogic>();
        SwitchLogic<UnitsChooseMeGameLogic, TutorialUnitsChooseMeGameLogic>();
        SwitchLogic<GamePauseLogic, TutorialGamePauseLogic>();
        SwitchLogic<SnapshotValidationLogic, TutorialSnapshotValidationLogic>();
        SwitchLogic<LeaveGameLogic, TutorialLeaveGameLogic>();
        SwitchLogic<GameAnalyticsLogic, TutorialGameAnalyticsLogic>();
        SwitchLogic<GameBattleAnalyticsLogic, TutorialGameBattleAnalyticsLogic>();
        SwitchLogic<GameLowConnectionLogic, TutorialGameLowConnectionLogic>();
        SwitchLogic<StoreGameLogic, TutorialStoreGameLogic>();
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
        RestoreSwitchLogic<ProcessServerCommandsLogic, TutorialProcessServerCommandsLogic>();
        RestoreSwitchLogic<UnitsMoveLogic, TutorialUnitsMoveLogic>();
        RestoreSwitchLogic<FieldHintGameLogic, TutorialFieldHintGameLogic>();
        RestoreSwitchLogic<UnitMoveFromReserveHintGameLogic, TutorialUnitMoveFromReserveHintGameLogic>();
        RestoreSwitchLogic<GiftChessLogic, TutorialGiftChessLogic>();
        RestoreSwitchLogic<CalculateFightGameLogic, TutorialCalculateFightGameLogic>();
        RestoreSwitchLogic<UnitsChooseMeGameLogic, TutorialUnitsChooseMeGameLogic>();
        RestoreSwitchLogic<GamePauseLogic, TutorialGamePauseLogic>();
        RestoreSwitchLogic<SnapshotValidationLogic, TutorialSnapshotValidationLogic>();
        RestoreSwitchLogic<LeaveGameLogic, TutorialLeaveGameLogic>();
        RestoreSwitchLogic<GameAnalyticsLogic, TutorialGameAnalyticsLogic>();
        RestoreSwitchLogic<GameBattleAnalyticsLogic, TutorialGameBattleAnalyticsLogic>();
        RestoreSwitchLogic<GameLowConnectionLogic, TutorialGameLowConnectionLogic>();
        RestoreSwitchLogic<StoreGameLogic, TutorialStoreGameLogic>();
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
        var logics = _gameLogicConfiguration.Collection;
        int index = Array.FindIndex(logics, logic => logic is TBase);
        if (index < 0)
        {
            Log.Error(Game.Channel.Tutorial, $"[TutorialBlockerAction] No {typeof(TBase).Name} to replace");
            return;
        }

        var replaced = logics[index];
        var variant = _inject.Injected(new TVariant());
        logics[index] = variant;
        _gameLogicConfiguration.StatesMap[variant] = _gameLogicConfiguration.StatesMap[replaced];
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
        var logics = _gameLogicConfiguration.Collection;
        int index = Array.FindIndex(logics, logic => logic is TVariant);
        if (index < 0)
            return;

        var variant = logics[index];
        var states = _gameLogicConfiguration.StatesMap;
        states.Remove(variant);
        if (variant.Initialized)
        {
            variant.Initialized = false;
            variant.Dispose();
        }

        // The replaced logic is the one of its kind that stayed in the states table but left the list.
        if (states.Keys.FirstOrDefault(logic => logic is TBase && Array.IndexOf(logics, logic) < 0) is { } replaced)
            logics[index] = replaced;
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
}
