namespace Game.Tutorial;

/// <summary>Shows a registered element.</summary>
public sealed class TutorialShowElementAction(UILinkKey key) : TutorialWaitForExistKey(key)
{
    protected override void OnLinkAdded(Component? component) => throw new NotImplementedException();
}
