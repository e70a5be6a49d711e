namespace Game.Managers;

/// <summary>The clan search's filters, kept while the game runs and back to their defaults at its next start.</summary>
public sealed class ClanSearchFilters
{
    public int MinPlayersCount { get; set; } = AdvancedSearchParamsHelper.MinPlayersCountDefault;

    public long MinRatingCount { get; set; } = AdvancedSearchParamsHelper.MinRatingCountDefault;

    public string Region { get; set; } = AdvancedSearchParamsHelper.RegionDefault;

    public bool ShowAnotherClans { get; set; } = AdvancedSearchParamsHelper.ShowAnotherClansDefault;
}

/// <summary>The defaults of the clan search's filters.</summary>
public static class AdvancedSearchParamsHelper
{
    public const int MinPlayersCountDefault = 1;
    public const long MinRatingCountDefault = 0;
    public const bool ShowAnotherClansDefault = false;
    public const string RegionDefault = "";
}
