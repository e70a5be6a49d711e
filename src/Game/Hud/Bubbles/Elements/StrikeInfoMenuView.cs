namespace Game.UI.PopupMenu;

/// <summary>A bubble with an icon, a name and a description.</summary>
public sealed partial class StrikeInfoMenuView : BuffInfoBaseMenuView
{
    private ImageOverride _icon;
    private TextOverride _name;
    private TextOverride _description;

    public void SetData(string name, string description, AsyncSprite? icon) =>
        (_name.Text, _description.Text, _icon.AsyncSprite) = (name, description, icon);
}
