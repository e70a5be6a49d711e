/*
 * Recolours a toggle's label on state changes and on request. All colours pass through
 * ShowTextColor, where null brings back the colour the label had before its first recolouring.
 */
namespace Game.UI;

/// <summary>A toggle whose label takes a colour for each state; a selected tab keeps the pressed colour.</summary>
public class ToggleOverride : Toggle
{
    private static readonly Color TurnedOffColor = new(0.259f, 0.267f, 0.306f);

    private Color? _enabledTextColor;

    public Label? Text { get; set; }

    public Node? DisabledImage { get; set; }

    public Color? PressedTextColor { get; set; }

    public Color? DisabledTextColor { get; set; }

    public bool IsEnabled
    {
        set => ShowTextColor(value ? null : DisabledTextColor);
    }

    public void ForceUncheckIsOn() => SetWithoutNotify(false);

    public void TurnOffAndDisable()
    {
        Interactable = false;
        IsOn = false;
        DisabledImage?.SetActive(true);
        // Comes last so that it wins over any colour that a transition sets during the steps
        // above.
        ShowTextColor(TurnedOffColor);
    }

    protected override void OnTransition(SelectionState state)
    {
        base.OnTransition(state);
        // In a group, a toggle that is on takes this branch in every state, so releasing it does
        // not restore the normal colour.
        if (state == SelectionState.Pressed || (Group is not null && IsOn))
            ShowTextColor(PressedTextColor);
        else if (state == SelectionState.Normal)
            ShowTextColor(null);
    }

    private void ShowTextColor(Color? color)
    {
        if (Text is null)
            return;

        _enabledTextColor ??= Text.Color;
        Text.Color = color ?? _enabledTextColor.Value;
    }
}
