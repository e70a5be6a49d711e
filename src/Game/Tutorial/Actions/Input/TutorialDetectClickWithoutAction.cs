namespace Game.Tutorial;

/// <summary>Points at a button until the player clicks it, while the button's own work does not run.</summary>
public sealed class TutorialDetectClickWithoutAction(UILinkKey key, TutorialSlideArrowDirectionType arrowDirection)
    : TutorialDetectClickOnTargetAction(key, arrowDirection)
{
    /// <summary>The button's own click event, given back at disposal.</summary>
    private Engine.UI.Signal? _storedClickedEvent;

    public override void Dispose() => throw new NotImplementedException();

    protected override void OnLinkAdded(Component? component) => throw new NotImplementedException();
}
