namespace Game.Tutorial;

/// <summary>Opens the campaign window of the first campaign.</summary>
public sealed class TutorialOpenCampaignWindow : TutorialAction
{
    public override bool Do() => throw new NotImplementedException();
}
