/*
 * Polls the timeline's command count on the timer, within the action's running lifetime, so
 * disposal ends the wait.
 */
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
        PostTickWait.Until(
            _timer,
            WhileRunning,
            () => _gameLogicConfiguration.TimeLineGameLogic.CommandsCount == 0,
            () => Complete(true)
        );
        // False keeps the action open; the wait's callback completes it later.
        return false;
    }
}
