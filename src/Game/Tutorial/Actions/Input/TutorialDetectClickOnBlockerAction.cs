namespace Game.Tutorial;

/// <summary>Waits for a tap on the blocker, or for 10 s of game time, with the sign in the bubble that a click goes on.</summary>
public sealed class TutorialDetectClickOnBlockerAction : TutorialAction
{
    private const float Patience = 10;

    [Inject]
    private ITimer _timer;

    /// <summary>The deadline, in game time.</summary>
    private float _time;

    public override bool Do()
    {
        // The wait is for the player to read the line: it starts once the line is shown whole.
        _time = Time.Now + Patience;
        if (
            _tutorialManager.GetTutorialMediator<TutorialCharacterInfoMediator>() is
            { IsTextShowed: false, Target.Node.IsActiveInHierarchy: true } bubble
        )
        {
            _time = float.MaxValue;
            void StartWaiting() => _time = Math.Min(_time, Time.Now + Patience);
            bubble.TEXT_SHOWED.Subscribe(WhileRunning, StartWaiting);
            bubble.TEXT_HIDED.Subscribe(WhileRunning, StartWaiting);
        }

        _timer.ONE_SECOND_TICK.Subscribe(WhileRunning, OnSecond);
        _tutorialManager.ON_BLOCKER_CLICK.Subscribe(WhileRunning, Finish);
        ShowContinueMark(true);
        return Defines.FAST_TUTORIAL;
    }

    public override void Dispose()
    {
        base.Dispose();
        ShowContinueMark(false);
    }

    /// <summary>The bubble above says that a click goes on while this waits for one.</summary>
    private void ShowContinueMark(bool isShown) =>
        _tutorialManager.GetTutorialMediator<TutorialCharacterInfoMediator>()?.ShowContinueMark(isShown);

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
