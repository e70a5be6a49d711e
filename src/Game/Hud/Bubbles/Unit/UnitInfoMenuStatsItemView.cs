namespace Game.UI.PopupMenu;

/// <summary>One stat: its icon and its value.</summary>
public sealed class UnitInfoMenuStatsItemView : Component
{
    private ImageOverride _icon;
    private TextOverride _value;

    public static Node Template() =>
        View<UnitInfoMenuStatsItemView>(view =>
            Row(6, Icon(out view._icon, 46), Label(out view._value, Styles.Caption))
        );

    public void SetData(UnitInfoMenuStatsEntity stat) => (_icon.AsyncSprite, _value.Text) = (stat.Icon, stat.Value);
}
