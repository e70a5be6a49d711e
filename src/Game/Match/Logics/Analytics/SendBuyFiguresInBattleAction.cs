using System.Globalization;

namespace Game.Logics.Actions;

/// <summary>
/// Reports one bought unit once its chance to have been offered is known. The chance is evaluated on a worker thread, on
/// a copy of the boards taken at the buy; the event is sent on the main thread.
/// </summary>
public sealed class SendBuyFiguresInBattleAction(
    int chessId,
    int battle,
    int round,
    int userUnitLevel,
    int cost,
    string battleType
) : ActionBase
{
    [Inject]
    private BackOfficeAnalyticsManager _backOfficeAnalyticsManager;

    [Inject]
    private ITaskScheduler _taskScheduler;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private ChessChancesManager _chessChancesManager;

    private readonly int _chessId = chessId;
    private readonly int _battle = battle;
    private readonly int _round = round;
    private readonly int _userUnitLevel = userUnitLevel;
    private readonly int _cost = cost;
    private readonly string _battleType = battleType;

    // Written by the worker, read on the main thread only after the scheduler has completed the task.
    private float _chessChance;
    private ITask? _task;
    private readonly SerialLifetime _untilEvaluated = new();

    public override bool Do()
    {
        StartTask(_matchManager.OwnPlayer.Level);
        return false;
    }

    public override void Dispose()
    {
        base.Dispose();
        AbortTask();
    }

    private void StartTask(int playerLevel)
    {
        _task = _taskScheduler.Execute(
            EvaluateChances(_chessChancesManager.CopyInputs(), playerLevel),
            TaskThreadExecute.Background
        );
        _task.Complete.Subscribe(_untilEvaluated.Current, TaskOnComplete);
    }

    private IEnumerator EvaluateChances(ChessChanceInputs inputs, int playerLevel)
    {
        _chessChance = inputs.Evaluate(playerLevel).GetValueOrDefault(_chessId);
        yield return null;
    }

    private void TaskOnComplete(ITask task)
    {
        _untilEvaluated.End();
        _task = null;
        OnChanceLoaded();
    }

    private void OnChanceLoaded() =>
        _backOfficeAnalyticsManager.SendBuyFiguresInBattle(
            _battle,
            _round,
            _chessId,
            _userUnitLevel,
            _cost,
            _chessChance.ToString("0.#", CultureInfo.InvariantCulture),
            _battleType
        );

    private void AbortTask()
    {
        if (_task is null)
            return;

        _untilEvaluated.End();
        _task.Abort();
        _task = null;
    }
}
