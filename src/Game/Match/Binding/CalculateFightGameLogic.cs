namespace Game.Logics;

/// <summary>
/// Runs in the ready phase: shows every board's opponent, computes all the round's fights on a worker thread, and
/// publishes their commands and outcome for the battle.
/// </summary>
public class CalculateFightGameLogic : GameLogic
{
    /// <summary>Seconds into the phase at which the opponents' units appear.</summary>
    private const float kEnemyChessStartTime = 2;

    /// <summary>Seconds into the phase by which the last actions of the preparation have arrived.</summary>
    private const float CalculationDelay = 1;

    /// <summary>Views built a frame for the battle once its fights are known: each is a small part of a frame's work.</summary>
    private const int ViewsBuiltAFrame = 4;

    [Inject]
    private FightRecordMap _fightRecordMap;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private ServerTimeManager _serverTimeManager;

    [Inject]
    private GameLogicConfiguration _gameLogicConfiguration;

    [Inject]
    private MatchRecordMap _matchRecordMap;

    [Inject]
    private IAudioManager _audioManager;

    [Inject]
    private ITaskScheduler _taskScheduler;

    [Inject]
    private GamePoolManager _gamePoolManager;

    [Inject]
    private HUDManager _hudManager;

    private CalculateState _state;
    private int _lastPreparedStep;
    private RoundCalculation? _calculation;
    private ITask? _task;
    private readonly Queue<string> _viewsToBuild = new();
    private bool _isBattleKeptYoung;

    private enum CalculateState
    {
        Start,
        Collect,
        Preload,
        StartFight,
        Calculate,
        EndFight,
        Complete,
    }

    private MatchSnapshot Match => _matchManager.Match;

    /// <summary>Until then the own board may not be the one that the server fights with. A recording confirms nothing.</summary>
    private bool IsPreparationConfirmed => Defines.OFFLINE_MODE || Model.OwnPlayer.ConfirmedStep >= _lastPreparedStep;

    public override void Initialize()
    {
        _state = CalculateState.Start;
        _lastPreparedStep = Model.OwnPlayer.ProcessedServerActions.Count;
    }

    /// <summary>A calculation still running is forgotten, so its result is never published.</summary>
    public override void Dispose()
    {
        _task?.Abort();
        (_task, _calculation) = (null, null);
        _viewsToBuild.Clear();
        _isBattleKeptYoung = false;
    }

    /// <summary>Walks the phase's states in order, as far as one frame goes: a heavy step ends the frame.</summary>
    public override void Update()
    {
        if (PromoteTheFirstBattle() || CollectAsThePhaseBegins() || _matchManager.Enemies is not { } enemies)
            return;

        // A mission pairs its players itself, so the server's table may come after the fights, and would hold up the battle.
        if (_state == CalculateState.Complete)
            _matchManager.ParseEnemies(null);

        if (_state == CalculateState.Preload)
            ShowOpponents();

        var offset = (float)(_serverTimeManager.ServerTime - Match.StateTime).TotalSeconds;
        // The collection and the start of the calculation, each a heavy part of a frame, take one each.
        if (_state == CalculateState.StartFight && offset >= CalculationDelay && IsPreparationConfirmed)
        {
            CollectBeforeTheCalculation();
            return;
        }

        if (_state == CalculateState.Calculate)
            Calculate(enemies, offset);

        if (_state == CalculateState.EndFight && _calculation?.Outcome is { } outcome)
            Complete(outcome);
    }

    protected virtual void WinResult(string hash) => _matchManager.WinResult(hash);

    /// <summary>
    /// The first battle after joining makes much for the first time and would fill gen 0's budget before it ends, copying
    /// the round's commands and the views built for it. Promoted once the views are built, in a frame of their own, they
    /// are copied alone. Later battles do not fill the budget, and there it would be a collection more.
    /// </summary>
    /// <returns>Whether it took the frame.</returns>
    private bool PromoteTheFirstBattle()
    {
        if (BuildViews() > 0 || !_isBattleKeptYoung)
            return false;

        _isBattleKeptYoung = false;
        Collect(0);
        return true;
    }

    /// <summary>
    /// The phase's first frame starts its other logics, such as the banner of the two names, and the preload that follows
    /// the collection makes a heavy one: the collection takes the frame between them.
    /// </summary>
    /// <returns>Whether it took the frame.</returns>
    private bool CollectAsThePhaseBegins()
    {
        switch (_state)
        {
            case CalculateState.Start:
                _state = CalculateState.Collect;
                return true;
            case CalculateState.Collect:
                _state = CalculateState.Preload;
                Collect(0);
                return true;
            default:
                return false;
        }
    }

    private void ShowOpponents()
    {
        _state = CalculateState.StartFight;
        PreloadEnemyChesses();
        ShowEnemyHeroes();
    }

    /// <summary>
    /// Before the first battle, gen 1 is emptied too while it holds little: the promotion once the views are built would
    /// otherwise find it over its budget and take it as well, in the same pause.
    /// </summary>
    private void CollectBeforeTheCalculation()
    {
        _state = CalculateState.Calculate;
        Collect(Model.HasPublishedFights ? 0 : 1);
    }

    private void Calculate(int[] enemies, float offset)
    {
        _state = CalculateState.EndFight;
        GameManager.SnapshotValidate(null);
        _gameLogicConfiguration.TimeLineGameLogic.CompleteCommands();
        ShowEnemyUnits(offset);
        StartCalculation(enemies);
    }

    private void Complete(RoundOutcome outcome)
    {
        _state = CalculateState.Complete;
        _isBattleKeptYoung = !Model.HasPublishedFights;
        Publish(outcome);
        PlanViews(outcome.Commands);
    }

    private void PreloadEnemyChesses()
    {
        foreach (var chess in _matchManager.FindAttacker(Model.OwnPlayer.Index)?.Actors ?? [])
            _gamePoolManager.Preload(_fightRecordMap.ActorsMap[ChessRecord.GetID(chess.Id, chess.Level)]);
    }

    private void ShowEnemyHeroes()
    {
        foreach (var player in Model.PlayersMap.Values)
        {
            player.TargetHero = null;
            if (_matchManager.FindAttacker(player.Index) is not { } attacker)
                continue;

            player.TargetHero = GameManager.CreateHero(attacker.PlayerInfo.PlayerID, Fight.Fight.Attacker);
            player.SetChanged();
            _gameLogicConfiguration.Play(
                GetType(),
                player,
                new FightAction(FightActionType.ShowHero, 0, player.TargetHero.PrefabName)
            );
        }
    }

    private void ShowEnemyUnits(float offset)
    {
        foreach (var player in Model.PlayersMap.Values)
        {
            foreach (var chess in _matchManager.FindAttacker(player.Index)?.Actors ?? [])
                _gameLogicConfiguration.Play(
                    GetType(),
                    player,
                    BoardActions.EnemyUnit(chess, kEnemyChessStartTime - offset)
                );
        }
    }

    /// <summary>
    /// The round's fights and their commands live from their calculation to the end of the battle, and every young
    /// collection in that time has to copy them. The ready phase therefore collects where what is young is mostly garbage:
    /// as it begins, and before the calculation, which leaves gen 0 its whole budget for the round.
    /// </summary>
    private static void Collect(int generation) => GC.Collect(generation, GCCollectionMode.Forced, blocking: true);

    private void StartCalculation(int[] enemies)
    {
        _calculation = new RoundCalculation(
            Match,
            enemies,
            _fightRecordMap.Info,
            _matchManager.CardPlayers,
            _matchRecordMap.Info.ReadyTime,
            Model.OwnPlayer.PlayerId,
            _gameLogicConfiguration.BindCommandParserGameLogic
        );
        _task = _taskScheduler.Execute(_calculation.Calculate, TaskThreadExecute.Background);
    }

    /// <summary>
    /// Lists the views that the battle would otherwise build while it plays: as many of each template as its fights show
    /// at once, besides those that stay on the reserves.
    /// </summary>
    private void PlanViews(List<CommandInfo> commands)
    {
        var reserved = Model
            .PlayersMap.Values.SelectMany(player => player.ObjectsMap)
            .Where(model => CellHelper.IsReservePosition(model.Position))
            .Select(model => model.PrefabName);
        foreach (var (name, count) in BattleViews.Wanted(commands, _fightRecordMap, reserved))
        {
            for (int lacking = _gamePoolManager.Lacking(name, count); lacking > 0; lacking--)
                _viewsToBuild.Enqueue(name);
        }
    }

    /// <returns>How many views it built.</returns>
    private int BuildViews()
    {
        int built = 0;
        for (; built < ViewsBuiltAFrame && _viewsToBuild.TryDequeue(out var name); built++)
            _gamePoolManager.AddIdle(name);
        return built;
    }

    private void Publish(RoundOutcome outcome)
    {
        var fights = outcome.Result.Fights;
        Model.FightCommands = outcome.Commands;
        Model.HasPublishedFights = true;
        Model.PlacesQueue = new Queue<int>(outcome.Result.Places.SelectMany(places => places));
        Model.Damages = [.. fights.Select(fight => fight.Damage)];
        Model.KilledFigures = [.. fights.Select(fight => fight.KilledFigures)];
        Model.FinishTimes = [.. fights.Select(fight => fight.FinishTime)];
        foreach (var player in Model.PlayersMap.Values)
            player.FightActions = fights[player.Index].Actions;

        WinResult(outcome.Result.Hash);
        _hudManager.UpdatePlayers(Model, Match);
        foreach (var sound in outcome.UsedSounds)
            _audioManager.Preload(sound);
        _matchManager.ParseEnemies(null);
    }
}
