namespace Game.Tutorial;

/// <summary>Points at the own avatar in the top panel, until the player presses it.</summary>
public sealed class GuidePointOnOwnAvatarAction : GuideForcedAction
{
    public override bool Do()
    {
        AddGuideShowCharacterWithHintInfoAction(
            "game_hint_05",
            CharacterType.Dialog5,
            CharacterAnimationType.Intro,
            "game_hint_05_2"
        );
        AddAction(
            new GuidePointOnUIAction(
                UILinkKey.GameHudTopPanelView_MyGameHudPlayerViewAvatarButton,
                static () => new ForcedGuideSkipCommand()
            )
        );
        return true;
    }
}
