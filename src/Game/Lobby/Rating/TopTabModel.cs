namespace Game.UI.Windows;

/// <summary>What the rating tab shows: which board, its rows, and the own row when it lies below them.</summary>
public sealed class TopTabModel : LobbyBasePanelModel
{
    /// <summary>The captions of the category toggles, in their order.</summary>
    public List<string> TabTexts { get; set; } = [];

    /// <summary>The captions of the scope toggles, in their order.</summary>
    public List<string> TopTypeTexts { get; set; } = [];

    public List<TopItemEntity> Entities { get; } = [];

    public TopCategoryType TopCategoryType { get; set; }

    public TopType TopType { get; set; }

    /// <summary>The own row, pinned under the list when its place is beyond the list's.</summary>
    public TopItemEntity? OwnEntity { get; set; }

    /// <summary>False until the first board has arrived since the tab was shown.</summary>
    public bool IsContentEnabled { get; set; }

    public string TopEmptyText { get; set; } = "";
}

/// <summary>One row of a leaderboard.</summary>
public class TopItemEntity(TopCategoryType type, int itemId)
{
    /// <summary>The player's or the clan's id.</summary>
    public int ItemId { get; } = itemId;

    public TopCategoryType CategoryType { get; } = type;

    public string Position { get; set; } = "";

    public AsyncSprite? MedalIconImage { get; set; }

    public AsyncSprite? BackImage { get; set; }

    public bool HasMedal { get; set; }

    public string Name { get; set; } = "";

    public string Rating { get; set; } = "";
}

/// <summary>A player's row.</summary>
public sealed class TopPlayerItemEntity(int playerId) : TopItemEntity(TopCategoryType.Players, playerId)
{
    public string Level { get; set; } = "";

    public AsyncSprite? Avatar { get; set; }

    public bool HasClan { get; set; }

    public GerbModel? ClanGerb { get; set; }

    public string ClanName { get; set; } = "";
}

/// <summary>A clan's row.</summary>
public sealed class TopClanItemEntity(int clanId) : TopItemEntity(TopCategoryType.Clans, clanId)
{
    public GerbModel? ClanGerb { get; set; }

    public string ClanPlayersTitle { get; set; } = "";

    public string ClanPlayersValue { get; set; } = "";

    public string ClanRegion { get; set; } = "";
}
