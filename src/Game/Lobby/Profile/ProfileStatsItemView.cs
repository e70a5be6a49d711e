namespace Game.UI.Windows;

/// <summary>One line of a player's statistics: what is counted and how many.</summary>
public sealed partial class ProfileStatsItemView : FastBehaviourWithModel<ProfileStatsModel>
{
    private TextOverride _titleText;
    private TextOverride _valueText;

    protected override void OnModelChanged(ProfileStatsModel model)
    {
        _titleText.Text = model.Title;
        _valueText.Text = model.Value;
    }
}
