namespace Game.UI.PopupMenu;

/// <summary>One price and its chance.</summary>
public sealed class ChessChanceMenuItemView : Component
{
    private Image _back;
    private TextOverride _weight;
    private TextOverride _value;

    public static Node Template() =>
        View<ChessChanceMenuItemView>(view =>
            Row(
                    8,
                    Label(out view._weight, Styles.Caption),
                    Icon("icon_star", 40),
                    Spacer(),
                    Label(out view._value, Styles.Caption)
                )
                .Striped(out view._back)
        );

    public void SetData(ChessChanceMenuItemEntity item)
    {
        (_weight.Text, _value.Text, _back.Enabled) = (item.Level, item.Value, item.IsBackEnabled);
        _weight.Color = _value.Color = item.Color;
    }
}
