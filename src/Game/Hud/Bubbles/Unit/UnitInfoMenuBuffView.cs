namespace Game.UI.PopupMenu;

/// <summary>The ultimate or one element effect: its orb, its name and what it does.</summary>
public sealed class UnitInfoMenuBuffView : Component
{
    private Image _back;
    private ImageOverride _icon;
    private TextOverride _title;
    private TextOverride _value;

    public static Node Template() =>
        View<UnitInfoMenuBuffView>(view =>
            Row(
                    spacing: 16,
                    Icon(out view._icon, 72),
                    Column(
                            0,
                            Label(out view._title, Styles.Caption),
                            BubbleParts.Paragraph(out view._value).FontSize(26)
                        )
                        .FillWidth()
                        .Aligned(Align.Left)
                )
                .Striped(out view._back)
        );

    public void SetData(UnitInfoMenuBuffEntity buff)
    {
        (_title.Text, _value.Text, _icon.AsyncSprite) = (buff.Title, buff.Text, buff.Icon);
        _title.Color = buff.IsUltimate ? Palette.Gold : Color.White;
        _back.Enabled = buff.IsBackEnabled;
    }
}
