/*
 * Recolours a button's label as the button changes state. The IsEnabled setter and OnTransition
 * both go through ShowTextColor, where null stands for the label's normal colour.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.UI;

/// <summary>A button whose label takes a colour for each state. A colour that is not given is the label's own.</summary>
public class ButtonLabel : ButtonBehaviour
{
    private Color? _enabledTextColor;

    public Label? Label { get; set; }

    public Color? PressedTextColor { get; set; }

    public Color? DisabledTextColor { get; set; }

    [AllowNull]
    public string Text
    {
        get => Label?.Text ?? "";
        set => Label?.Text = value;
    }

    public Color TextColor
    {
        get => Label?.Color ?? Color.White;
        set
        {
            // Becomes the normal colour even without a label, and shows at once in any state.
            _enabledTextColor = value;
            Label?.Color = value;
        }
    }

    public int TextFontSize
    {
        set => Label?.FontSize = value;
    }

    public float TextPreferredWidth => Label?.PreferredWidth ?? 0;

    public override bool IsEnabled
    {
        set
        {
            base.IsEnabled = value;
            ShowTextColor(value ? null : DisabledTextColor);
        }
    }

    protected override void OnTransition(SelectionState state)
    {
        base.OnTransition(state);
        // A disabled button can still be pressed, so its transitions must not replace the disabled
        // colour.
        if (IsEnabled && state != SelectionState.Disabled)
            ShowTextColor(state == SelectionState.Pressed ? PressedTextColor : null);
    }

    private void ShowTextColor(Color? color)
    {
        if (Label is null)
            return;

        // Captured before the first overwrite; later the label may already wear a state colour.
        _enabledTextColor ??= Label.Color;
        Label.Color = color ?? _enabledTextColor.Value;
    }
}
