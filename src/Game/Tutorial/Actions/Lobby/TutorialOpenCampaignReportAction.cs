namespace Game.Tutorial;

/// <summary>Opens the campaign report with the tutorial's reward, and completes when it shows.</summary>
public sealed class TutorialOpenCampaignReportAction : TutorialAction
{
    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();
}
