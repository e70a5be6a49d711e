namespace Game.UI.Windows;

/// <summary>The search's four filters.</summary>
public sealed partial class SearchAdvancedPropertiesView : BehaviourComponent, ITemplated
{
    private AdvancedSearchItemPlayersView _minPlayers;
    private AdvancedSearchItemRatingView _minRating;
    private AdvancedSearchItemRegionView _country;
    private AdvancedSearchItemJoinView _showAnotherClans;

    public AdvancedSearchItemPlayersView MinPlayers => _minPlayers;

    public AdvancedSearchItemRatingView MinRating => _minRating;

    public AdvancedSearchItemRegionView Country => _country;

    public AdvancedSearchItemJoinView ShowAnotherClans => _showAnotherClans;

    public RectNode Template() =>
        Inset(
                Column(4, View(out _minPlayers), View(out _minRating), View(out _country), View(out _showAnotherClans))
                    .Fill((24, 12))
            )
            .FillWidth()
            .Height(4 * AdvancedSearchItemNumberView.RowHeight + 36);
}
