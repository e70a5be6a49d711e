namespace Game.UI.Windows;

public partial class ProfileStatsItemView : ITemplated
{
    public RectNode Template() =>
        Row(
                12,
                Label(out _titleText, Styles.Body).MaxWidth(330),
                Spacer(),
                Label(out _valueText, Styles.Caption).Tint(Palette.Gold)
            )
            .Padding(20, 0)
            .Height(58)
            .FillWidth()
            .Background(Shapes.Inset);
}
