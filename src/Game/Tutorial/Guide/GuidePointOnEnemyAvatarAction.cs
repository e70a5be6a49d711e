namespace Game.Tutorial;

/// <summary>Points at the avatar of the top panel's last player, until the player presses it.</summary>
public sealed class GuidePointOnEnemyAvatarAction : GuideForcedAction
{
    public override bool Do()
    {
        AddGuideShowCharacterWithHintInfoAction(
            "game_hint_04",
            CharacterType.Dialog5,
            CharacterAnimationType.Intro,
            "game_hint_04_2"
        );
        AddAction(
            new GuidePointOnUIAction(
                UILinkKey.GameHudTopPanelView_LastGameHudPlayerViewAvatarButton,
                static () => new ForcedGuideSkipCommand()
            )
        );
        return true;
    }
}
