/*
 * Defines the small components that the unit bubble is made of: level pips, a stat and a buff row.
 * Each builds its nodes in a static Template, whose callback stores them in the new view's private
 * fields. SetData writes to those fields, so a view must come from its Template.
 */
namespace Game.UI.PopupMenu;

/// <summary>The pips of a figure's level.</summary>
public sealed class UnitInfoRankImageComponent : BaseHudRankImageComponent
{
    public static RectNode Template() =>
        View<UnitInfoRankImageComponent>(view =>
        {
            // Gives the base component one sprite for each of the levels 1, 2 and 3.
            view._data.AddRange(Enumerable.Range(1, 3).Select(level => new BaseHudRankImageData(level, Shapes.Pips(level))));
            return Image(out view._iconImage);
        });
}

/// <summary>One stat: its icon and its value.</summary>
public sealed class UnitInfoMenuStatsItemView : Component
{
    private ImageOverride _icon;
    private TextOverride _value;

    public static Node Template() =>
        View<UnitInfoMenuStatsItemView>(view => Row(6, Icon(out view._icon, 46), Label(out view._value, Styles.Caption)));

    public void SetData(UnitInfoMenuStatsEntity stat) => (_icon.AsyncSprite, _value.Text) = (stat.Icon, stat.Value);
}

/// <summary>The ultimate or one element effect: its orb, its name and what it does.</summary>
public sealed class UnitInfoMenuBuffView : Component
{
    private Image _back;
    private ImageOverride _icon;
    private TextOverride _title;
    private TextOverride _value;

    /// <summary>
    /// The striped background is kept in a field so that SetData can switch it per row.
    /// </summary>
    public static Node Template() =>
        View<UnitInfoMenuBuffView>(view =>
            Row(
                    spacing: 16,
                    Icon(out view._icon, 72),
                    Column(0, Label(out view._title, Styles.Caption), BubbleParts.Paragraph(out view._value).FontSize(26)).FillWidth().Aligned(Align.Left)
                )
                .Striped(out view._back)
        );

    public void SetData(UnitInfoMenuBuffEntity buff)
    {
        (_title.Text, _value.Text, _icon.AsyncSprite) = (buff.Title, buff.Text, buff.Icon);
        // Set on both branches, because a reused row may still have the other colour.
        _title.Color = buff.IsUltimate ? Palette.Gold : Color.White;
        _back.Enabled = buff.IsBackEnabled;
    }
}
