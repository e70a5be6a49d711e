namespace Game.Tutorial;

/// <summary>Waits for a tap on the blocker, or for 10 s of game time.</summary>
public sealed class TutorialDetectClickOnBlockerAction : TutorialAction
{
    private const float Patience = 10;

    [Inject]
    private ITimer _timer;

    /// <summary>The deadline, in game time.</summary>
    private float _time;

    public override bool Do()
    {
        _time = Time.Now + Patience;
        _timer.ONE_SECOND_TICK.Subscribe(WhileRunning, OnSecond);
        _tutorialManager.ON_BLOCKER_CLICK.Subscribe(WhileRunning, Finish);
        return Defines.FAST_TUTORIAL;
    }

    private void OnSecond()
    {
        if (Time.Now > _time)
            Finish();
    }

    private void Finish()
    {
        if (!IsComplete)
            Complete(true);
    }
}
