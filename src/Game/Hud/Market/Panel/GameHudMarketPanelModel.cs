namespace Game.UI;

/// <summary>The prices, captions and states of the buttons around the market.</summary>
public sealed class GameHudMarketPanelModel : Observable
{
    /// <summary>0 at the top level.</summary>
    public int LevelUpPrice { get; set; }

    public int Figures { get; set; }
    public int MaxFigures { get; set; }
    public string LevelUpText { get; set; } = "";
    public string MaxLevelText { get; set; } = "";
    public string MarketUpdateText { get; set; } = "";
    public string MarketUpdatePriceText { get; set; } = "";
    public bool IsOwnLocation { get; set; }
    public bool IsOwnPlayerDied { get; set; }
    public bool IsLevelUpEnabled { get; set; }
    public bool IsRefreshMarketEnabled { get; set; }
    public string ReadyButtonText { get; set; } = "";
    public string CancelButtonText { get; set; } = "";
    public bool IsReadyDisabled { get; set; }

    /// <summary>Whether the ready button is the one shown, rather than the button that takes it back.</summary>
    public bool IsReadyActive { get; set; }
}
