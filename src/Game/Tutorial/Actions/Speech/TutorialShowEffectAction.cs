namespace Game.Tutorial;

/// <summary>Starts a highlight effect on a registered element.</summary>
public sealed class TutorialShowEffectAction(UILinkKey key, UIEffectAnimationType animationType)
    : TutorialWaitForExistKey(key)
{
    private readonly UIEffectAnimationType _animationType = animationType;

    protected override void OnLinkAdded(Component? component) => throw new NotImplementedException();
}
