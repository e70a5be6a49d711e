namespace Game.Tutorial;

/// <summary>Reports that a hint was shown or completed: the hints inside a match are forced, those of the lobby not.</summary>
public sealed class GuideSendAnalyticsAction(BackOfficeGuideStepType step, BackOfficeGuideStatusType status)
    : GuideAction
{
    [Inject]
    private BackOfficeAnalyticsManager _backOfficeAnalyticsManager;

    private readonly BackOfficeGuideStepType _step = step;
    private readonly BackOfficeGuideStatusType _status = status;

    public override bool Do()
    {
        _backOfficeAnalyticsManager.SendTutorialHint(_step, TypeOf(_step), _status);
        return true;
    }

    private static BackOfficeGuideType TypeOf(BackOfficeGuideStepType step)
    {
        switch (step)
        {
            case >= BackOfficeGuideStepType.LockHero and <= BackOfficeGuideStepType.UserLocation:
                return BackOfficeGuideType.Forced;
            case >= BackOfficeGuideStepType.FortuneWheel and <= BackOfficeGuideStepType.StartCampaign:
                return BackOfficeGuideType.NonForced;
            default:
                Log.NotImplementedException($"[GuideSendAnalyticsAction] {step}");
                return BackOfficeGuideType.NonForced;
        }
    }
}
