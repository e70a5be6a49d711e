namespace Engine.UI;

/// <summary>The look that a control asks for.</summary>
public enum SelectionState
{
    Normal,
    Pressed,
    Disabled,
}

/// <summary>The base of controls: it follows the pointer and reports the look that the control should have.</summary>
public class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IHoverHandler, ISelectHandler
{
    private bool _isDown;
    private bool _isInside;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshLook();
        }
    } = true;

    /// <summary>False also when a group above forbids interaction.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Node);

    public SelectionState State { get; private set; }

    /// <summary>Raised on each change of state and when the control is enabled; a template hangs its look on it.</summary>
    public Signal<SelectionState> StateChanged { get; } = new();

    public virtual void OnPointerDown(PointerEvent pointer) => Track(isDown: true, _isInside);

    public virtual void OnPointerUp(PointerEvent pointer) => Track(isDown: false, _isInside);

    public virtual void OnPointerEnter(PointerEvent pointer) => Track(_isDown, isInside: true);

    public virtual void OnPointerExit(PointerEvent pointer) => Track(_isDown, isInside: false);

    public virtual void OnSelect() { }

    public virtual void OnDeselect() { }

    /// <summary>Forgets a press at once.</summary>
    protected void ClearState() => Track(isDown: false, isInside: false);

    protected virtual void OnTransition(SelectionState state) => StateChanged.Invoke(state);

    protected override void OnEnable() => RefreshLook(force: true);

    protected override void OnDisable() => _isDown = _isInside = false;

    private void Track(bool isDown, bool isInside)
    {
        (_isDown, _isInside) = (isDown, isInside);
        RefreshLook();
    }

    private void RefreshLook(bool force = false)
    {
        var state =
            !Interactable ? SelectionState.Disabled
            : _isDown && _isInside && IsInteractable ? SelectionState.Pressed
            : SelectionState.Normal;
        bool changed = state != State;
        State = state;
        if (IsActiveAndEnabled && (changed || force))
            OnTransition(state);
    }
}
