/*
 * Shows one prepared row; rows are pooled, so SetData sets each changing property again.
 */
namespace Game.UI.PopupMenu;

/// <summary>One price and its chance.</summary>
public sealed partial class ChessChanceMenuItemView : Component
{
    private Image _back;
    private TextOverride _weight;
    private TextOverride _value;

    public void SetData(ChessChanceMenuItemEntity item)
    {
        (_weight.Text, _value.Text, _back.Enabled) = (item.Level, item.Value, item.IsBackEnabled);
        // Both texts share the colour of the price.
        _weight.Color = _value.Color = item.Color;
    }
}
