namespace Game.Tutorial;

/// <summary>Waits for some seconds of game time.</summary>
public sealed class TutorialWaitForSecondsAction(float duration) : TutorialAction
{
    [Inject]
    private ITimer _timer;

    /// <summary>The duration, and once started the deadline in game time.</summary>
    private float _endTime = duration;

    public override bool Do()
    {
        _endTime += Time.Now;
        _timer.TICK.Subscribe(WhileRunning, OnTick);
        return false;
    }

    private void OnTick()
    {
        if (Time.Now > _endTime && !IsComplete)
            Complete(true);
    }
}
