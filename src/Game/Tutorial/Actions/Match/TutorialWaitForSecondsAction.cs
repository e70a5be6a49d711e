namespace Game.Tutorial;

/// <summary>Waits for some seconds of game time.</summary>
public sealed class TutorialWaitForSecondsAction(float duration) : TutorialAction
{
    [Inject]
    private ITimer _timer;

    public override bool Do()
    {
        GameTimeWait.Start(_timer, WhileRunning, duration, () => Complete(true));
        return false;
    }
}
