namespace Game.Tutorial;

/// <summary>Reports that a hint was shown or completed: the hints inside a match are forced, those of the lobby not.</summary>
public sealed class GuideSendAnalyticsAction(BackOfficeGuideStepType step, BackOfficeGuideStatusType status)
    : GuideAction
{
    [Inject]
    private BackOfficeAnalyticsManager _backOfficeAnalyticsManager;

    private readonly BackOfficeGuideStepType _step = step;
    private readonly BackOfficeGuideStatusType _status = status;
    private PreparedEvent? _report;

    public override bool Do()
    {
        _backOfficeAnalyticsManager.Send(Report);
        return true;
    }

    /// <summary>Makes the report's texts ahead; the sending then finds them made.</summary>
    internal override void Prepare() => _ = Report;

    private PreparedEvent Report =>
        _report ??= BackOfficeAnalyticsManager.PrepareTutorialHint(_step, TypeOf(_step), _status);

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
