namespace Game.UI.PopupMenu;

/// <summary>The ultimate or one element effect: its orb, its name and what it does.</summary>
public sealed partial class UnitInfoMenuBuffView : Component
{
    private Image _back;
    private ImageOverride _icon;
    private TextOverride _title;
    private TextOverride _value;

    public void SetData(UnitInfoMenuBuffEntity buff)
    {
        (_title.Text, _value.Text, _icon.AsyncSprite) = (buff.Title, buff.Text, buff.Icon);
        _title.Color = buff.IsUltimate ? Palette.Gold : Color.White;
        _back.Enabled = buff.IsBackEnabled;
    }
}
