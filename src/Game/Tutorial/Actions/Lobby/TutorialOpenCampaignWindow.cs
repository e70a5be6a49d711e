namespace Game.Tutorial;

/// <summary>Opens the campaign window of the first campaign.</summary>
public sealed class TutorialOpenCampaignWindow : TutorialAction
{
    public override bool Do()
    {
        _windowsManager.ForceOpen(WindowId.CAMPAIGN_WINDOW, new CampaignWindowData { CampaignId = 1 }, false);
        return true;
    }
}
