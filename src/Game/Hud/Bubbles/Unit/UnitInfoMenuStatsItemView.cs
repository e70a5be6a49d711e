namespace Game.UI.PopupMenu;

/// <summary>One stat: its icon and its value.</summary>
public sealed partial class UnitInfoMenuStatsItemView : Component
{
    private ImageOverride _icon;
    private TextOverride _value;

    public void SetData(UnitInfoMenuStatsEntity stat) => (_icon.AsyncSprite, _value.Text) = (stat.Icon, stat.Value);
}
