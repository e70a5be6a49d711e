/*
 * Groups the four filter rows and hands them out through getters. It has no logic of its own:
 * SearchAdvancedPropertiesMediator subscribes to the rows and sets their values directly.
 */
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
}
