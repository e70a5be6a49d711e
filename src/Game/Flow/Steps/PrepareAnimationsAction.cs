namespace Game.Managers.States;

/// <summary>
/// Bakes the figures' clips into the tables that the board plays, on a worker, since that takes the main thread a good part
/// of a second.
/// </summary>
public sealed class PrepareAnimationsAction : LoadingStep
{
    [Inject]
    private ITaskScheduler _taskScheduler;

    [Inject]
    private AnimationParserManager _animationParserManager;

    private ITask? _task;

    public override bool Do()
    {
        _task = _taskScheduler.Execute(_animationParserManager.Init, TaskThreadExecute.Background);
        _task.Complete.Add(OnTaskComplete);
        return false;
    }

    // The work is left to end by itself: the tables are whole for whoever asks for them next.
    public override void Dispose() => _task?.Complete.Remove(OnTaskComplete);

    private void OnTaskComplete(ITask task) => Finish();
}
