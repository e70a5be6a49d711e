using static Game.Tutorial.StepLines;

namespace Game.Tutorial;

/// <summary>The comic, then the scripted match begins and the character greets the player.</summary>
public sealed class TutorialStep1 : TutorialStep
{
    /// <summary>What the market's panels and the buff panel start as: hidden, until the steps pop them in.</summary>
    private static readonly UILinkKey[] HiddenAtFirst =
    [
        UILinkKey.GameHudMarketPanelView_CenterPanelCanvasGroup,
        UILinkKey.GameHudMarketPanelView_FiguresPanelCanvasGroup,
        UILinkKey.GameHudMarketPanelView_RefreshPanelCanvasGroup,
        UILinkKey.GameHudMarketPanelView_ReadyPanelCanvasGroup,
        UILinkKey.GameHudMarketPanelView_LevelUpPanelCanvasGroup,
        UILinkKey.GameHudBuffView_ContentCanvasGroup,
    ];

    public override bool Do()
    {
        // The board stays dark until its templates have loaded.
        CameraHelper.SetActiveCameras(false);
        // Nor is the match's screen seen before the comic covers it.
        AddNewQueue(new TutorialCurtainAction(WindowId.COMICS_WINDOW));
        // The skip button shows with the blocker, which on a slow machine is seconds before the comic, and the comic's
        // panels come in one by one: it stands from the start where none of them will come, until the comic closes.
        _tutorialManager.HeldSkipPlace = TutorialBlockView.BesideComicPlace;
        this.AddChildren(
            Save(100),
            new TutorialWaitForLoadMediatorsAction(),
            new TutorialSwitchToFightGame(),
            new TutorialWaitForLoadPrefabsAction(),
            new TutorialShowComicsAction(_tutorialManager.TutorialConfig.ComicsId)
        );
        foreach (var key in HiddenAtFirst)
            AddAction(new TutorialCanvasGroupAnimationAction(key, 0));
        this.AddChildren(LineUntilTap("tutor_31", CharacterType.Dialog7, CharacterAnimationType.Intro));
        return base.Do();
    }
}
