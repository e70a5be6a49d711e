namespace Game.Tutorial;

/// <summary>Points at a toggle, until the player turns it on.</summary>
public sealed class TutorialDetectClickOnToggleAction(UILinkKey key)
    : TutorialDetectClickOnTargetAction(key, TutorialSlideArrowDirectionType.Right)
{
    private ToggleOverride? _toggle;

    public override void Dispose()
    {
        base.Dispose();
        _toggle?.ValueChanged.Remove(OnValueChanged);
        _toggle = null;
    }

    protected override void OnLinkAdded(Component? component)
    {
        _toggle?.ValueChanged.Remove(OnValueChanged);
        _toggle = component as ToggleOverride;
        if (_toggle is null)
            return;

        _toggle.ValueChanged.Add(OnValueChanged);
        CreateHand(_toggle, TutorialSlideArrowDirectionType.Right);
        MaskOn(_toggle);
    }

    private void OnValueChanged(bool isOn)
    {
        if (isOn && !IsComplete)
            Complete(true);
    }
}
