namespace Game.Tutorial;

/// <summary>Opens the match report, which shows the scripted match's result, and completes when it shows.</summary>
public sealed class TutorialOpenMatchReportAction : TutorialAction
{
    [Inject]
    private MatchManager _matchManager;

    public override bool Do()
    {
        _windowsManager.SHOW.Subscribe(WhileRunning, OnWindowShown);
        _windowsManager.Open(WindowId.MATCH_REPORT, new EmptyWindowData { CloseAsBack = true });
        return false;
    }

    private void OnWindowShown(WindowId id)
    {
        if (id != WindowId.MATCH_REPORT)
            return;

        // The report hears the result from the moment it starts to show, and the scripted match has no other.
        _matchManager.ParseCampaignWin(_tutorialManager.TutorialConfig.CreateTutorialWin());
        Complete(true);
    }
}
