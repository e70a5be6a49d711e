namespace Game.UI.Windows;

/// <summary>The page that the card window shows.</summary>
public enum FigureCardState
{
    Stats,
    Buff,
    AllBuffs,
}

/// <summary>The icons that the page switch shows: those of the page that is not displayed.</summary>
public enum FigureCardInfoState
{
    Stats,
    Buffs,
}

/// <summary>A row of the stats or the ultimate; the value may hold colour markup.</summary>
public sealed record FigureCardStatsModel(AsyncSprite? Icon, string Name, string Value);

/// <summary>One tier of an element's bonus.</summary>
public sealed record FigureCardBuffTextModel(string Level, string Description);

/// <summary>One element's bonus, tier by tier.</summary>
public sealed class FigureCardBuffModel
{
    public AsyncSprite? Icon { get; init; }

    public string Title { get; init; } = "";

    public int Index { get; init; }

    public List<FigureCardBuffTextModel> Values { get; } = [];
}

public sealed class FigureCardStatsPanelModel : Observable
{
    public List<FigureCardStatsModel> Stats { get; set; } = [];
}

public sealed class FigureCardBuffPanelModel : Observable
{
    public FigureCardBuffModel? Buff { get; set; }
}

public sealed class FigureCardAllBuffsPanelModel : Observable
{
    public List<FigureCardBuffModel> Buffs { get; set; } = [];

    public int SelectedIndex { get; set; }
}

public sealed class FigureCardInfoPanelModel : Observable
{
    public List<AsyncSprite?> StatsIcons { get; set; } = [];

    public List<AsyncSprite?> BuffsIcons { get; set; } = [];

    public FigureCardInfoState State { get; set; }
}

/// <summary>Everything the card window shows.</summary>
public sealed class FigureCardUpgradeModel : Observable
{
    public string TitleText { get; set; } = "";

    public FigureItemModel FigureModel { get; set; } = new();

    public string UpgradeHintText { get; set; } = "";

    public string UpgradeButtonText { get; set; } = "";

    public bool IsUpgradeWithPrice { get; set; }

    public bool IsUpgradeButtonEnabled { get; set; }

    public bool IsAllBuffsEnabled { get; set; }

    public AsyncSprite? FigureEnergyImage { get; set; }

    public FigureCardState State { get; set; }

    public FigureCardStatsModel? Ultimate { get; set; }

    public FigureCardStatsPanelModel StatsModel { get; } = new();

    public FigureCardBuffPanelModel BuffModel { get; } = new();

    public FigureCardAllBuffsPanelModel AllBuffsModel { get; } = new();

    public FigureCardInfoPanelModel InfoModel { get; } = new();
}
