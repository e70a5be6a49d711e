namespace Game.Managers;

/// <summary>The defaults of the clan search's filters.</summary>
public static class AdvancedSearchParamsHelper
{
    public const int MinPlayersCountDefault = 1;
    public const long MinRatingCountDefault = 0;
    public const bool ShowAnotherClansDefault = false;
    public const string RegionDefault = "";
}
