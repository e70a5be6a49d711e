namespace Game.Tutorial;

/// <summary>Waits until the timeline has no pending command.</summary>
public sealed class TutorialWaitForCompleteCommandsAction : TutorialAction
{
    [Inject]
    private GameLogicConfiguration _gameLogicConfiguration;

    [Inject]
    private ITimer _timer;

    public override bool Do()
    {
        _timer.POST_TICK.Subscribe(WhileRunning, OnPostTick);
        return false;
    }

    private void OnPostTick()
    {
        if (_gameLogicConfiguration.TimeLineGameLogic.CommandsCount == 0 && !IsComplete)
            Complete(true);
    }
}
