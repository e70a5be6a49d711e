namespace Game.UI.Windows;

/// <summary>One line of a player's statistics: what is counted and how many.</summary>
public sealed class ProfileStatsItemView : FastBehaviourWithModel<ProfileStatsModel>, ITemplated
{
    private TextOverride _titleText;
    private TextOverride _valueText;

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

    protected override void OnModelChanged(ProfileStatsModel model)
    {
        _titleText.Text = model.Title;
        _valueText.Text = model.Value;
    }
}
