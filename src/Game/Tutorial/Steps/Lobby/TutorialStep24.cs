using static Game.Tutorial.StepLines;

namespace Game.Tutorial;

/// <summary>The upgrade of the chosen figure's card, which its button makes.</summary>
public sealed class TutorialStep24 : TutorialLobbyStepAction
{
    /// <summary>The key under which the speech bubble hears of the card's stats, which the upgrade raises.</summary>
    public const string kSpokenArea = "figure_card_stats";

    protected override bool LoadComplete()
    {
        _tutorialManager.GetTutorialMediator<TutorialCharacterInfoMediator>()?.SetSpokenArea(kSpokenArea, ShownStats);
        AddAction(Save(2400));
        AddTutorialShowCharacterWithHintInfoAction(
            "tutor_53",
            CharacterType.Dialog5,
            CharacterAnimationType.Talk,
            "tutor_53_2"
        );
        this.AddChildren(
            new TutorialShowEffectAction(
                UILinkKey.FigureCardUpgradeView_UpgradeButtonEffectComponent,
                UIEffectAnimationType.UpgradeUnitPopup_tutor
            ),
            new TutorialDetectClickOnTargetAction(
                UILinkKey.FigureCardUpgradeView_UpgradeButton,
                TutorialSlideArrowDirectionType.Right
            ),
            Close()
        );
        return true;
    }

    private static Rect? ShownStats() =>
        Scenes.FindAll<FigureCardStatsPanelView>().FirstOrDefault(stats => stats.Node.IsActiveInHierarchy)?.Node
            is RectNode shown
            ? shown.ScreenRect()
            : null;
}
