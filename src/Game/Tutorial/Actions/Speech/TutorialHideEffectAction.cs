namespace Game.Tutorial;

/// <summary>Stops the highlight effect of a registered element.</summary>
public sealed class TutorialHideEffectAction(UILinkKey key) : TutorialWaitForExistKey(key)
{
    protected override void OnLinkAdded(Component? component) => throw new NotImplementedException();
}
