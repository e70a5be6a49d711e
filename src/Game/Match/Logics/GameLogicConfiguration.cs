using static Game.GameState;

namespace Game.Configurators;

/// <summary>The game's match logics: the fixed list, and the view logics of each board that is shown.</summary>
public class GameLogicConfiguration : GameLogicConfigurationBase
{
    private static readonly GameState[] WholeRound = [Prepare, Ready, Battle];

    [Inject]
    private IInject _inject;

    [Inject]
    private GameStateManager _gameStateManager;

    [Inject]
    private GamePoolManager _gamePoolManager;

    [Inject]
    private ClientSettings _settings;

    /// <summary>Plays the boards.</summary>
    public TimeLineGameLogic TimeLineGameLogic { get; set; } = new();

    /// <summary>
    /// The camera's timeline: it plays the pans between boards and the flights between the preparation and the battle
    /// view that <see cref="PlayCameraMove"/> queues. It is kept apart from the boards' timeline, which the start and
    /// end of a fight clear, so that they do not cut a camera move short.
    /// </summary>
    public TimeLineGameLogic UITimeLineGameLogic { get; set; } = new();

    public BindCommandParserGameLogic BindCommandParserGameLogic { get; set; } = new();

    /// <summary>Reports the buys and sales; a scripted match puts a silent variant in its place.</summary>
    public GameAnalyticsLogic GameAnalyticsLogic { get; set; } = new();

    /// <summary>Reports each round's units and elements; a scripted match puts a silent variant in its place.</summary>
    public GameBattleAnalyticsLogic GameBattleAnalyticsLogic { get; set; } = new();

    /// <summary>Adds a logic, and starts it if the match is in one of its states.</summary>
    public void Add(GameLogic logic, params GameState[] states)
    {
        _inject.Inject(logic);
        Map(logic, states);
        if (RunsIn(logic, _gameStateManager.Current))
            Start(logic);
    }

    public void Show(int playerId, int locationIndex)
    {
        Add(new GamePrepareNumbersLogic(playerId, locationIndex), WholeRound);
        Add(new HeroGameLogic(playerId), WholeRound);
        Add(new HeroStatusBarGameLogic(playerId), Battle);
        Add(new StatusBarGameLogic(playerId), Ready, Battle);
        Add(new BuffsPrepareStatusBarGameLogic(playerId), Prepare, Ready);
        Add(new BuffsBattleStatusBarGameLogic(playerId), Battle);
        Add(new StunIconsUnitLogic(playerId, _gamePoolManager), Battle);
        Add(new VisibleCullingGameLogic(playerId), WholeRound);
    }

    /// <returns>Whether the player's board was shown.</returns>
    public bool Hide(int playerId) => RemoveUnitsLogics(logic => logic.PlayerId == playerId);

    /// <returns>Whether any board was shown.</returns>
    public bool HideAllUnitsLogic() => RemoveUnitsLogics(_ => true);

    public void ClearUnitLogics() => HideAllUnitsLogic();

    /// <summary>Shows actions on a player's board, as the bind script says.</summary>
    public void Play(Type source, GamePlayerModel player, params FightAction[] actions) =>
        TimeLineGameLogic.AddCommands(
            source,
            BindCommandParserGameLogic.ParseCommands(player.ServerPlayer, actions),
            isNeedToSort: true,
            delay: 0
        );

    /// <summary>Plays a camera action, as the bind script says.</summary>
    public void PlayCameraMove(Type source, GamePlayerModel player, FightAction action) =>
        UITimeLineGameLogic.AddCommands(
            source,
            BindCommandParserGameLogic.ParseCommands(player.ServerPlayer, [action]),
            isNeedToSort: false,
            delay: 0
        );

    /// <summary>Puts a player's own units on its board or reserve.</summary>
    public void CreateUnits(Type source, GamePlayerModel player, IEnumerable<MatchPlayerChess> units) =>
        Play(
            source,
            player,
            [
                .. units.Select(chess =>
                    BoardActions.OwnUnit(FightActionType.CreateUnit, chess.Id, chess.Level, chess.Position)
                ),
            ]
        );

    /// <summary>The order matters: input queues actions, the replay applies them, and the timeline shows them, all in one frame.</summary>
    protected override void ConfigLogics()
    {
        Map(BindCommandParserGameLogic = new(), [.. WholeRound, ReconnectMatch, InitFromSnapshotGame]);
        Map(new CalculateFightGameLogic(), Ready);
        Map(new VersusLogic(), Ready);
        Map(new PreloadChessLogic(), Prepare);
        Map(new MergeMarketHintGameLogic(), WholeRound);
        Map(new ChessChanceInfoLogic(), WholeRound);
        Map(new StoreGameLogic(), WholeRound);
        Map(new UnitInfoLogic(), WholeRound);
        Map(new UnitsMoveLogic(), WholeRound);
        Map(new ProcessServerCommandsLogic(), WholeRound);
        Map(new UnitsChooseMeGameLogic(), Prepare);
        Map(new UnitSellEffectLogic(), WholeRound);
        Map(new MergeDragHintGameLogic(), WholeRound);
        Map(new FieldHintGameLogic(), WholeRound);
        Map(new UnitMoveHintGameLogic(), WholeRound);
        Map(new UnitMoveFromReserveHintGameLogic(), Prepare);
        Map(new LocationSwipeLogic(), WholeRound);
        Map(new TopPlayersLogic(), WholeRound);
        Map(new ShowFightGameLogic(), Battle);
        Map(TimeLineGameLogic = new(), WholeRound);
        Map(UITimeLineGameLogic = new(), WholeRound);
        Map(new LeaveGameLogic(), WholeRound);
        Map(new SnapshotValidationLogic(), WholeRound);
        Map(new GiftChessLogic(), Prepare);
        if (Defines.OFFLINE_BATTLE)
            Map(new TestBattleExecutor(_settings.BattleScript), WholeRound);
        Map(new BattleReportLogic(), Battle);
        Map(new ChatGameLogic(), WholeRound);
        Map(GameAnalyticsLogic = new(), WholeRound);
        Map(GameBattleAnalyticsLogic = new(), Battle);
        Map(new LocationZoomInLogic(), Battle);
        Map(new LocationZoomOutLogic(), Prepare);
        Map(new LocationBackLogic(), WholeRound);
        Map(new TooltipsFadeLogic(isFadeIn: false), Prepare);
        Map(new TooltipsFadeLogic(isFadeIn: true), Ready);
        Map(new GamePauseLogic(), WholeRound);
        Map(new GameLowConnectionLogic(), WholeRound);
        Map(new MarketPoolLogic(), WholeRound);

        foreach (var logic in Collection)
            _inject.Inject(logic);
    }

    private bool RemoveUnitsLogics(Predicate<IUnitsLogic> match)
    {
        var logics = Array.FindAll(Collection, logic => logic is IUnitsLogic bound && match(bound));
        foreach (var logic in logics)
        {
            Stop(logic);
            UnMap(logic);
        }

        return logics.Length > 0;
    }
}
