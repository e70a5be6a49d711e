namespace Game.UI.PopupMenu;

/// <summary>One part of the income.</summary>
public sealed partial class GoldInfoMenuItemView : Component
{
    private TextOverride _label;

    public string Text
    {
        set => _label.Text = value;
    }
}
