namespace Game.UI.Windows;

/// <summary>What the lobby shows: its tabs, the active one, and whether a search is on.</summary>
public sealed class LobbyWindowModel : Observable
{
    public LobbyWindowTabType ActiveTab { get; set; }

    public Dictionary<LobbyWindowTabType, string> TabTexts { get; init; } = [];

    /// <summary>The tabs that have a panel; the others are greyed.</summary>
    public HashSet<LobbyWindowTabType> AvailableTabs { get; init; } = [];

    public SliderDirection ScrollBarDirection { get; init; }

    public bool IsSearchingGame { get; set; }
}
