namespace Game.Tutorial;

/// <summary>Points at a button until the player clicks it, while the button's own work does not run.</summary>
public sealed class TutorialDetectClickWithoutAction(UILinkKey key, TutorialSlideArrowDirectionType arrowDirection)
    : TutorialDetectClickOnTargetAction(key, arrowDirection)
{
    /// <summary>The button's own click event, given back at disposal.</summary>
    private Engine.UI.Signal? _storedClickedEvent;

    /// <summary>Hears the clicks on an event of the action's own, so that the button's own work does not run.</summary>
    protected override void HearButton(Button button)
    {
        _storedClickedEvent = button.Clicked;
        button.Clicked = new();
        base.HearButton(button);
    }

    protected override void ReleaseButton()
    {
        if (_btnAction is not null && _storedClickedEvent is not null)
            _btnAction.Clicked = _storedClickedEvent;
        _storedClickedEvent = null;
        base.ReleaseButton();
    }
}
