namespace Game.Tutorial;

/// <summary>Waits for some seconds of game time.</summary>
public sealed class GuideWaitForSecondsAction(float duration) : GuideAction
{
    [Inject]
    private ITimer _timer;

    public override bool Do()
    {
        GameTimeWait.Start(_timer, WhileRunning, duration, () => Complete(true));
        return false;
    }
}
