namespace Game.UI.PopupMenu;

/// <summary>The name and the description are finished texts; the icon is a sprite's name.</summary>
public sealed class StrikeInfoMenuData : BuffInfoBaseMenuData
{
    public required string Icon { get; init; }
    public required string Name { get; init; }
    public required string Description { get; init; }
}
