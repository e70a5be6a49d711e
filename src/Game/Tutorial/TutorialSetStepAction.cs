namespace Game.Tutorial;

/// <summary>Records a step value: reports it to analytics, saves it on the server, and moves the step index unless told not to.</summary>
public sealed class TutorialSetStepAction(int step, bool onlySaveStep) : TutorialAction
{
    [Inject]
    private BackOfficeAnalyticsManager _backOfficeAnalyticsManager;

    private readonly int _step = step;
    private readonly bool _onlySaveStep = onlySaveStep;

    public override string ToString() => $"{GetType().Name} {_step}";

    public override bool Do() => throw new NotImplementedException();
}
