namespace Game.UI.PopupMenu;

public sealed record ChessChanceMenuItemEntity(string Level, string Value, Color Color, bool IsBackEnabled);

/// <summary>The bubble of the market's chances.</summary>
public sealed class ChessChanceMenuView : BuffInfoBaseMenuView
{
    private ComponentPoolFactory _rows;

    public static Node Template() =>
        View<ChessChanceMenuView>(view =>
            view.PointingBubble(520, Localized("chess_chance"), Column(0).FillWidth().Pooling(out view._rows, ChessChanceMenuItemView.Template))
        );

    public void SetData(IEnumerable<ChessChanceMenuItemEntity> items) =>
        _rows.Refill(items, (ChessChanceMenuItemView row, ChessChanceMenuItemEntity item) => row.SetData(item));
}

/// <summary>One price and its chance.</summary>
public sealed class ChessChanceMenuItemView : Component
{
    private Image _back;
    private TextOverride _weight;
    private TextOverride _value;

    public static Node Template() =>
        View<ChessChanceMenuItemView>(view =>
            Row(8, Label(out view._weight, Styles.Caption), Icon("icon_star", 40), Spacer(), Label(out view._value, Styles.Caption)).Striped(out view._back)
        );

    public void SetData(ChessChanceMenuItemEntity item)
    {
        (_weight.Text, _value.Text, _back.Enabled) = (item.Level, item.Value, item.IsBackEnabled);
        _weight.Color = _value.Color = item.Color;
    }
}
