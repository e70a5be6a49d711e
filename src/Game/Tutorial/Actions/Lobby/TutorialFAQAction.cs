/*
 * Queues the lesson's child actions, from opening the entry to dismissing the character, and then
 * hands over to the base step.
 */
namespace Game.Tutorial;

/// <summary>The FAQ lesson: an entry opens, the character speaks, and the player closes the window.</summary>
public sealed class TutorialFAQAction : TutorialEffectStep
{
    /// <summary>
    /// Looked up in the FAQ panel's Items; if no entry has this number, the opening action
    /// completes without opening anything.
    /// </summary>
    public const int kItem = 2;

    public override bool Do()
    {
        AddAction(new TutorialOpenFAQWindowItemAction(kItem));
        AddTutorialShowCharacterWithHintInfoAction(
            "tutor_55",
            CharacterType.Dialog3,
            CharacterAnimationType.Talk,
            "tutor_55_2"
        );
        AddAction(
            new TutorialShowEffectAction(
                UILinkKey.FAQWindow_CloseButtonEffectComponent,
                UIEffectAnimationType.FAQPopup_ButtonClose
            )
        );
        AddAction(
            new TutorialDetectClickOnTargetAction(UILinkKey.FAQWindow_CloseButton, TutorialSlideArrowDirectionType.Left)
        );
        AddAction(new TutorialCloseCharacterInfoAction(CharacterAnimationType.None));
        // Called last, so that the children are already added when the base step starts.
        return base.Do();
    }
}
