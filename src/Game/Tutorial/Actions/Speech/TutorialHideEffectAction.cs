namespace Game.Tutorial;

/// <summary>Stops the highlight effect of a registered element.</summary>
public sealed class TutorialHideEffectAction(UILinkKey key) : TutorialWaitForExistKey(key)
{
    protected override Node? SightOf(Component component) => null;

    /// <summary>Puts an effect back at rest, its animator off.</summary>
    public static void Stop(UIEffectComponent effect)
    {
        effect.StartAnimation(UIEffectAnimationType.Default);
        effect.SetAnimatorEnabled(false);
    }

    protected override void OnLinkAdded(Component? component)
    {
        if (component is UIEffectComponent effect)
            Stop(effect);
        _tutorialManager
            .GetTutorialMediator<TutorialCharacterInfoMediator>()
            ?.SetSpokenArea(TutorialShowEffectAction.SpokenArea(Key), null);
    }
}
