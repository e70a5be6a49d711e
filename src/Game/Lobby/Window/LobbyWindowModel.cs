namespace Game.UI.Windows;

/// <summary>The lobby's tabs, from left to right.</summary>
public enum LobbyWindowTabType
{
    Shop,
    Figures,
    Battle,
    Clans,
    Rating,
}

public sealed class LobbyWindowModel : Observable
{
    public LobbyWindowTabType ActiveTab { get; set; }

    public Dictionary<LobbyWindowTabType, string> TabTexts { get; init; } = [];

    /// <summary>The tabs that have a panel; the others are greyed.</summary>
    public HashSet<LobbyWindowTabType> AvailableTabs { get; init; } = [];

    public SliderDirection ScrollBarDirection { get; init; }

    public bool IsSearchingGame { get; set; }
}
