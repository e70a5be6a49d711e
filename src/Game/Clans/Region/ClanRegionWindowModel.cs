/*
 * Holds what the region window shows. Its item objects are shared with the cells, so marking a
 * cell also changes the list here.
 */
namespace Game.UI.Windows;

/// <summary>The region window's texts and cells.</summary>
public sealed class ClanRegionWindowModel : Observable
{
    public string TitleText { get; set; } = "";
    public string SelectText { get; set; } = "";
    public string EmptySearchText { get; set; } = "";
    public string SearchText { get; set; } = "";
    public string SearchPlaceholderText { get; set; } = "";
    public List<ClanRegionItemData> Items { get; set; } = [];
    /// <summary>
    /// Index into Items, not into the full region list; the view uses it to choose the scroll
    /// position.
    /// </summary>
    public int FocusIndex { get; set; }
}

/// <summary>One region of the grid.</summary>
public sealed class ClanRegionItemData
{
    public AsyncSprite? FlagImage { get; init; }
    public string Name { get; init; } = "";
    public bool IsSelect { get; set; }
    public string Key { get; init; } = "";
}
