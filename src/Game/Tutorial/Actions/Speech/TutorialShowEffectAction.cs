namespace Game.Tutorial;

/// <summary>
/// Starts a highlight effect on a registered element. It keeps playing after the action, until a
/// <see cref="TutorialHideEffectAction"/> stops it or the tutorial's interface goes.
/// </summary>
public sealed class TutorialShowEffectAction(UILinkKey key, UIEffectAnimationType animationType)
    : TutorialWaitForExistKey(key)
{
    private readonly UIEffectAnimationType _animationType = animationType;

    /// <summary>A glow marks the control that holds it, which must be seen.</summary>
    protected override Node? SightOf(Component component) => component.Node.Parent ?? component.Node;

    protected override void OnLinkAdded(Component? component)
    {
        if (component is not UIEffectComponent effect)
            return;

        _tutorialManager
            .GetTutorialMediator<TutorialElementsMediator>()
            ?.Changes.Keep(effect, TutorialUIChanges.Aspect.Effect, () => TutorialHideEffectAction.Stop(effect));
        effect.SetAnimatorEnabled(true);
        effect.StartAnimation(_animationType);
        // What the step makes glow, it shows the player: the speech bubble leaves it uncovered while it glows.
        _tutorialManager
            .GetTutorialMediator<TutorialCharacterInfoMediator>()
            ?.SetSpokenArea(SpokenArea(Key), () => Marked(effect));
    }

    /// <summary>The key under which the speech bubble hears of the control that glows under a link key.</summary>
    public static string SpokenArea(UILinkKey key) => $"glow_{key}";

    private static Rect? Marked(UIEffectComponent effect) =>
        !effect.IsDestroyed && (effect.Node.Parent ?? effect.Node) is RectNode { IsActiveInHierarchy: true } marked
            ? marked.ScreenRect()
            : null;
}
