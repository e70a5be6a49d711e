namespace Game.Tutorial;

/// <summary>Points at a button until the player clicks it, while the button's own work does not run.</summary>
public sealed class TutorialDetectClickWithoutAction(UILinkKey key, TutorialSlideArrowDirectionType arrowDirection)
    : TutorialDetectClickOnTargetAction(key, arrowDirection)
{
    /// <summary>The button's own click event, given back at disposal.</summary>
    private Engine.UI.Signal? _storedClickedEvent;

    protected override void OnLinkAdded(Component? component)
    {
        base.OnLinkAdded(component);
        if (_btnAction is null)
            return;

        // The button's own event must not keep this action's listener, or a click after the tutorial would reach it.
        _btnAction.Clicked.Remove(OnBtnActionClicked);
        _storedClickedEvent = _btnAction.Clicked;
        _btnAction.Clicked = new();
        _btnAction.Clicked.Add(OnBtnActionClicked);
    }

    protected override void ReleaseButton()
    {
        if (_btnAction is not null && _storedClickedEvent is not null)
            _btnAction.Clicked = _storedClickedEvent;
        _storedClickedEvent = null;
        base.ReleaseButton();
    }
}
