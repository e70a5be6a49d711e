/*
 * Listens to a toggle in place of a button, after the base action's wait for a control that is
 * laid out and visible. OnLinkAdded does not call the base version, so _btnAction stays null; the
 * base's Dispose still removes the hand and the touch target.
 */
namespace Game.Tutorial;

/// <summary>Points at a toggle, until the player turns it on.</summary>
public sealed class TutorialDetectClickOnToggleAction(UILinkKey key)
    : TutorialDetectClickOnTargetAction(key, TutorialSlideArrowDirectionType.Right)
{
    private ToggleOverride? _toggle;

    /// <summary>Ends when the toggle found is let go.</summary>
    private readonly SerialLifetime _whileToggleHeard = new();

    public override void Dispose()
    {
        base.Dispose();
        _whileToggleHeard.End();
        _toggle = null;
    }

    protected override void OnLinkAdded(Component? component)
    {
        _whileToggleHeard.End();
        _toggle = component as ToggleOverride;
        if (_toggle is not { } toggle)
            return;

        toggle.AddToggleListener(_whileToggleHeard.Current, OnValueChanged);
        CreateHand(_toggle, TutorialSlideArrowDirectionType.Right);
        MaskOn(_toggle);
    }

    private void OnValueChanged(bool isOn)
    {
        // Turning the toggle off leaves the action waiting; only a change to on completes it.
        if (!isOn || IsComplete)
            return;

        _tutorialManager.FireAcceptAction();
        Complete(true);
    }
}
