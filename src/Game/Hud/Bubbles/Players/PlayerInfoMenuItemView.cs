namespace Game.UI.PopupMenu;

/// <summary>A value of the player bubble: its icon, the value and the line after it.</summary>
public sealed partial class PlayerInfoMenuItemView : Component
{
    private readonly List<PlayerInfoMenuItemData> _data =
    [
        new(PlayerInfoMenuIconType.Trophy, "icon_cup"),
        new(PlayerInfoMenuIconType.Star, "icon_star"),
        new(PlayerInfoMenuIconType.Chess, "icon_helm"),
    ];

    private Image _icon;
    private Image _line;
    private TextOverride _value;

    public void SetData(PlayerInfoMenuItemEntity item)
    {
        _icon.Sprite = _data.Find(data => data.Type == item.Icon)?.Sprite;
        _value.Text = item.Value;
        _line.Node.SetActive(item.LineEnabled);
    }
}
