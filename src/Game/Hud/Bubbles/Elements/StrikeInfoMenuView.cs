namespace Game.UI.PopupMenu;

/// <summary>A bubble with an icon, a name and a description.</summary>
public sealed class StrikeInfoMenuView : BuffInfoBaseMenuView
{
    private ImageOverride _icon;
    private TextOverride _name;
    private TextOverride _description;

    public static Node Template() =>
        View<StrikeInfoMenuView>(view =>
            view.PointingBubble(
                width: 640,
                Row(16, Icon(out view._icon, 80), Label(out view._name, Styles.Heading)),
                BubbleParts.Paragraph(out view._description).Aligned(Align.Center)
            )
        );

    public void SetData(string name, string description, AsyncSprite? icon) =>
        (_name.Text, _description.Text, _icon.AsyncSprite) = (name, description, icon);
}
