/*
 * Keeps an on or off state and, within a group, turns the other members off when it turns on.
 * Clicks and both public ways of setting end in Set, which does nothing if the state is the same.
 */
namespace Engine.UI;

/// <summary>A switch, a check box or a tab.</summary>
public class Toggle : Selectable, IClickHandler
{
    private bool _isOn;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            // Leaving first keeps a toggle from being listed twice when the same group is set
            // again.
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    public Signal<bool> ValueChanged { get; } = new();

    /// <summary>For the look: raised also by silent changes and when the toggle is enabled.</summary>
    public Signal<bool> Shown { get; } = new();

    public void SetWithoutNotify(bool isOn) => Set(isOn, notify: false);

    public virtual void OnClick(PointerEvent pointer)
    {
        // A click cannot turn off a grouped toggle that is on; code still can.
        if (IsInteractable && !(IsOn && Group is not null))
            IsOn = !IsOn;
    }

    protected override void OnEnable()
    {
        Group ??= Node.GetInParents<ToggleGroup>();
        base.OnEnable();
        Show();
    }

    protected override void OnDestroy() => Group = null;

    private void Set(bool isOn, bool notify)
    {
        if (_isOn == isOn)
            return;
        _isOn = isOn;
        // FindAll makes a new list, so handlers may change the membership meanwhile. The others
        // signal before this one does.
        if (isOn)
            Group?.Members.FindAll(other => other != this).ForEach(other => other.Set(false, notify));
        Show();
        if (notify)
            ValueChanged.Invoke(isOn);
    }

    private void Show()
    {
        Shown.Invoke(_isOn);
        if (IsActiveAndEnabled)
            OnTransition(State);
    }
}
