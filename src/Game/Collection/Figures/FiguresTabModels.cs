namespace Game.UI.Windows;

/// <summary>How the figures tab groups its cards.</summary>
public enum FiguresGroupType
{
    Uniqueness,
    Element,
}

/// <summary>What a card plays over its face.</summary>
public enum FigureItemEffect
{
    None,
    GlowUp,
    CardLevelUp,
}

/// <summary>The page of the figures tab: its groups of cards and the grouping shown.</summary>
public sealed class FiguresTabModel : LobbyBasePanelModel
{
    public string TitleText { get; set; } = "";

    public string SortText { get; set; } = "";

    /// <summary>The next redraw scrolls the list to the top.</summary>
    public bool ScrollUpOnChanged { get; set; }

    public FiguresGroupType ActualSortingType { get; set; }

    /// <summary>The grouping that the sort button switches to.</summary>
    public FiguresGroupType NextSortingType { get; set; }

    public List<FiguresGroupModel> Groups { get; } = [];
}

/// <summary>The cards of one class or of one element.</summary>
public sealed class FiguresGroupModel : Observable
{
    /// <summary>The class or the element.</summary>
    public int GroupId { get; set; }

    public FiguresGroupType GroupType { get; set; }

    public AsyncSprite? GroupIcon { get; set; }

    /// <summary>The name of the class, shown in its header; an element's header looks its name up itself.</summary>
    public string GroupName { get; set; } = "";

    public List<FigureItemModel> Items { get; } = [];

    public FiguresGroupHeroEnergyModel HeroEnergyModel { get; } = new();
}

/// <summary>The card experience of a class, in the header of its group.</summary>
public sealed class FiguresGroupHeroEnergyModel : Observable
{
    public AsyncSprite? HeroEnergyIcon { get; set; }

    public string HeroEnergyText { get; set; } = "";
}

/// <summary>One figure's card.</summary>
public sealed class FigureItemModel : Observable
{
    public int Id { get; set; }

    public int Uniqueness { get; set; }

    public string Name { get; set; } = "";

    public AsyncSprite? Icon { get; set; }

    public bool IsMaxLevel { get; set; }

    /// <summary>The gold of the next level; 0 at the top.</summary>
    public int UpgradePrice { get; set; }

    public FigureItemEffect Effect { get; set; }

    public bool IsUnlocked { get; set; }

    public string LockedText { get; set; } = "";

    public string LockedHelpText { get; set; } = "";

    public FigureItemLevelModel LevelModel { get; } = new();
}

/// <summary>A card's level and its card experience towards the next one.</summary>
public sealed class FigureItemLevelModel : Observable
{
    public string Level { get; set; } = "";

    public string CardExpText { get; set; } = "";

    public float CardExpProgress { get; set; }

    public bool IsLevelUpEnabled { get; set; }

    public bool IsEnoughItems { get; set; }
}

/// <summary>The icon that the sort button shows for a grouping.</summary>
public sealed record FiguresTabSortData(FiguresGroupType Type, Sprite Sprite);
