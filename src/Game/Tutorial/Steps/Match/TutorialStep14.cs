using static Game.Tutorial.StepLines;

namespace Game.Tutorial;

/// <summary>The buff panel. It saves nothing, so that a restart comes back to the roll's result.</summary>
public sealed class TutorialStep14 : TutorialEffectStep
{
    public override bool Do()
    {
        AddAction(PopIn(UILinkKey.GameHudBuffView_ContentCanvasGroup));
        AddTutorialShowCharacterWithHintInfoAction(
            "tutor_44",
            CharacterType.Dialog5,
            CharacterAnimationType.Talk,
            "tutor_44_2"
        );
        this.AddChildren(
            new TutorialOpenBuffInfoAction(ElementType.Anchent),
            Close(),
            new TutorialDetectClickOnBlockerAction(),
            new TutorialHideBuffInfoAction()
        );
        return base.Do();
    }
}
