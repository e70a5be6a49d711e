namespace Game.Tutorial;

/// <summary>Reports that a hint was shown or completed.</summary>
public sealed class GuideSendAnalyticsAction(BackOfficeGuideStepType step, BackOfficeGuideStatusType status)
    : GuideAction
{
    [Inject]
    private BackOfficeAnalyticsManager _backOfficeAnalyticsManager;

    private readonly BackOfficeGuideStepType _step = step;
    private readonly BackOfficeGuideStatusType _status = status;

    public override bool Do() => throw new NotImplementedException();
}
