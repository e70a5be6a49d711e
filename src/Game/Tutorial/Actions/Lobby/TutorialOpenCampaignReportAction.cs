namespace Game.Tutorial;

/// <summary>Opens the campaign report with the tutorial's reward, and completes when it shows.</summary>
public sealed class TutorialOpenCampaignReportAction : TutorialAction
{
    public override bool Do()
    {
        var reward = _tutorialManager.TutorialConfig.CreateTutorialReward();
        _windowsManager.SHOW.Subscribe(WhileRunning, OnWindowShown);
        _windowsManager.Open(WindowId.CAMPAIGN_REPORT, new CampaignReportWindowData(reward));
        return false;
    }

    private void OnWindowShown(WindowId id)
    {
        if (id == WindowId.CAMPAIGN_REPORT)
            Complete(true);
    }
}
