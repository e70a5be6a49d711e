namespace Game.Tutorial;

/// <summary>Records a step value: reports it to analytics, saves it on the server, and moves the step index unless told not to.</summary>
public sealed class TutorialSetStepAction(int step, bool onlySaveStep) : TutorialAction
{
    [Inject]
    private BackOfficeAnalyticsManager _backOfficeAnalyticsManager;

    private readonly int _step = step;
    private readonly bool _onlySaveStep = onlySaveStep;

    public override string ToString() => $"{GetType().Name} {_step}";

    public override bool Do()
    {
        var manager = _tutorialManager;
        if (manager.TutorialAnalyticsStep < _step)
        {
            manager.TutorialAnalyticsStep = _step;
            _backOfficeAnalyticsManager.SendTutorialStep(_step);
            if (_step == manager.FinishedStep)
                _backOfficeAnalyticsManager.SendTutorialStep(TutorialManager.kAnalyticsFinish);
        }

        manager.GoToStep(_step, true, _onlySaveStep);
        return true;
    }
}
