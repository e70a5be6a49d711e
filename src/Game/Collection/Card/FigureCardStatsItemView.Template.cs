namespace Game.UI.Windows;

public partial class FigureCardStatsItemView : ITemplated
{
    public RectNode Template() =>
        Row(
                14,
                Icon(out _icon, 56),
                Label(out _nameText, Styles.Body).MaxWidth(260),
                Spacer(),
                Label(out _valueText, Styles.Caption)
            )
            .FillWidth()
            .Height(60);
}
