namespace Game.Tutorial;

/// <summary>Points at a toggle, until the player turns it on.</summary>
public sealed class TutorialDetectClickOnToggleAction(UILinkKey key)
    : TutorialDetectClickOnTargetAction(key, TutorialSlideArrowDirectionType.Right)
{
    private ToggleOverride? _toggle;

    public override void Dispose() => throw new NotImplementedException();

    protected override void OnLinkAdded(Component? component) => throw new NotImplementedException();
}
