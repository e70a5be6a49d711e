namespace Game.Tutorial;

/// <summary>Ends the tutorial by giving back the match set-up, saving 2700 and starting the first real campaign mission.</summary>
public sealed class TutorialConnectToRealGameAction : TutorialAction
{
    [Inject]
    private AppStateManager _appStateManager;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private CampaignManager _campaignManager;

    public override bool Do() => throw new NotImplementedException();
}
