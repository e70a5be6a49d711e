namespace Game.UI.Windows;

/// <summary>The search's four filters.</summary>
public sealed partial class SearchAdvancedPropertiesView : BehaviourComponent
{
    private AdvancedSearchItemPlayersView _minPlayers;
    private AdvancedSearchItemRatingView _minRating;
    private AdvancedSearchItemRegionView _country;
    private AdvancedSearchItemJoinView _showAnotherClans;

    public AdvancedSearchItemPlayersView MinPlayers => _minPlayers;

    public AdvancedSearchItemRatingView MinRating => _minRating;

    public AdvancedSearchItemRegionView Country => _country;

    public AdvancedSearchItemJoinView ShowAnotherClans => _showAnotherClans;

    public static RectNode Template() =>
        View<SearchAdvancedPropertiesView>(view =>
            Inset(
                    Column(
                            4,
                            AdvancedSearchItemPlayersView.Template().Ref(out view._minPlayers),
                            AdvancedSearchItemRatingView.Template().Ref(out view._minRating),
                            AdvancedSearchItemRegionView.Template().Ref(out view._country),
                            AdvancedSearchItemJoinView.Template().Ref(out view._showAnotherClans)
                        )
                        .Fill((24, 12))
                )
                .FillWidth()
                .Height(4 * AdvancedSearchItemNumberView.RowHeight + 36)
        );
}
