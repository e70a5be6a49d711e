namespace Game.Tutorial;

/// <summary>
/// Opens the match report, which shows the scripted match's result, and completes when it shows. The player's own row
/// is named to the speech bubble, as what the line talks about.
/// </summary>
public sealed class TutorialOpenMatchReportAction : TutorialAction
{
    [Inject]
    private MatchManager _matchManager;

    /// <summary>The key under which the speech bubble hears of the player's own row.</summary>
    public const string kSpokenArea = "report_own_row";

    public override bool Do()
    {
        _tutorialManager.GetTutorialMediator<TutorialCharacterInfoMediator>()?.SetSpokenArea(kSpokenArea, OwnRow);
        _windowsManager.SHOW.Subscribe(WhileRunning, OnWindowShown);
        _windowsManager.Open(WindowId.MATCH_REPORT, new EmptyWindowData { CloseAsBack = true });
        return false;
    }

    private Rect? OwnRow()
    {
        if (
            WindowId.MATCH_REPORT is var report
            && _windowsManager.CurrentWindowId != report
            && _windowsManager.CurrentPopupId != report
        )
            return null;
        foreach (var row in Scenes.FindAll<MatchReportPlayerView>())
        {
            if (row.Model is { IsOwnPlayer: true } && row.Node is RectNode { IsActiveInHierarchy: true } shown)
                return shown.ScreenRect();
        }

        return null;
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
