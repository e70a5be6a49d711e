namespace Game.UI.PopupMenu;

/// <summary>One part of the income.</summary>
public sealed class GoldInfoMenuItemView : Component
{
    private TextOverride _label;

    public string Text
    {
        set => _label.Text = value;
    }

    public static Node Template() =>
        View<GoldInfoMenuItemView>(view => Label(out view._label, Styles.Body).FontSize(30));
}
