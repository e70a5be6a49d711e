namespace Game.UI.Windows;

/// <summary>The figures list's filters, kept for the session in memory.</summary>
public sealed class FiguresListSettingsModel
{
    public bool IsChancesDisabled { get; set; }

    /// <summary>Prices whose figures are hidden.</summary>
    public List<int> DisabledPrices { get; } = [];

    /// <summary>Elements switched off; a figure is hidden when all of its elements are.</summary>
    public List<int> DisabledBuffs { get; } = [];
}

/// <summary>An element's filter.</summary>
public sealed record FigureListBuffFilterModel(int Id, AsyncSprite? Icon);

/// <summary>A row of the list.</summary>
public sealed class FiguresListItemModel
{
    public int Id { get; init; }

    /// <summary>The position in the filtered list, for the rows' alternating backs.</summary>
    public int Index { get; init; }

    public string Name { get; init; } = "";

    public string PriceText { get; init; } = "";

    public string ChanceText { get; init; } = "";

    public Color TextColor { get; init; }

    public AsyncSprite? Icon { get; init; }

    public AsyncSprite? UltimateIcon { get; init; }

    public List<AsyncSprite?> Buffs { get; } = [];
}

/// <summary>What the figures list shows.</summary>
public sealed class FiguresListWindowModel : Observable
{
    public string TitleText { get; set; } = "";

    public string ChancesText { get; set; } = "";

    public List<FiguresListItemModel> Items { get; } = [];

    public List<FigureListBuffFilterModel> BuffFilters { get; } = [];

    public FiguresListSettingsModel Settings { get; set; } = new();
}
