namespace Game.UI;

/// <summary>
/// A button that also reports its press. A press that ends outside it still reaches the click listeners, which tell it
/// from a real click by <see cref="Canceled"/>.
/// </summary>
public class ButtonLabelWithPress : ButtonLabel
{
    private bool _isPointerInside;

    public OneListener ON_PRESS { get; } = new();

    public bool Canceled { get; private set; }

    public ImageOverride? Beacon { get; set; }

    /// <summary>The animator's flag that lights the button from behind.</summary>
    public string BackLightTrigger { get; set; } = "BackLight";

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        SetInside(true);
        if (IsInteractable)
            ON_PRESS.Invoke();
    }

    public override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        SetInside(true);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        SetInside(false);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (IsInteractable && Canceled && !_isPointerInside)
            Clicked.Invoke();
    }

    /// <summary>Presses and clicks the button on the player's behalf.</summary>
    public void OnClick()
    {
        if (!IsInteractable)
            return;

        Canceled = false;
        ON_PRESS.Invoke();
        Clicked.Invoke();
    }

    /// <summary>Lets go of a press under way and marks it as cancelled.</summary>
    public void Deselect()
    {
        if (State != SelectionState.Pressed)
            return;

        ClearState();
        _isPointerInside = Canceled = true;
    }

    public void SetBeaconMode(bool value) => Beacon?.Node.SetActive(value);

    public void SetBacklight(bool value) => Animator?.SetBool(BackLightTrigger, value);

    private void SetInside(bool inside) => (_isPointerInside, Canceled) = (inside, !inside);
}
