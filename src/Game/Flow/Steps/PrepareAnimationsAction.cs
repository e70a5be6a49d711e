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

    // The work is left to end by itself when the action ends first: the tables are whole for whoever asks for them next.
    public override bool Do()
    {
        _taskScheduler
            .Execute(_animationParserManager.Init, TaskThreadExecute.Background)
            .Complete.Subscribe(WhileRunning, OnTaskComplete);
        return false;
    }

    private void OnTaskComplete(ITask task) => Finish();
}
