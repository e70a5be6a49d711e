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

    /// <summary>The first mission of the first chapter.</summary>
    private const byte kChapter = 1;
    private const byte kMission = 1;

    public override bool Do()
    {
        _tutorialManager.TryToDestroyBlockerState();
        _serverRequestManager.IsNeedToSendData = true;
        _serverRequestManager.TrackTutorialStep(_tutorialManager.FinishedStep, true);
        _campaignManager.StartCampaign(kChapter, kMission);
        _appStateManager.SwitchToState(AppState.Game);
        return true;
    }
}
