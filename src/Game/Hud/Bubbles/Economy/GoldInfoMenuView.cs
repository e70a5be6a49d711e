namespace Game.UI.PopupMenu;

/// <summary>The bubble of the own stars and their income.</summary>
public sealed class GoldInfoMenuView : BuffInfoBaseMenuView
{
    private TextOverride _title;
    private ComponentPoolFactory _lines;

    public static Node Template() =>
        View<GoldInfoMenuView>(view =>
            view.PointingBubble(520, Amount("icon_star", out view._title, Styles.Heading), Column(6).Pooling(out view._lines, GoldInfoMenuItemView.Template))
        );

    public void SetData(string current, IEnumerable<string> bonusList)
    {
        _title.Text = current;
        _lines.Refill(bonusList, (GoldInfoMenuItemView line, string text) => line.Text = text);
    }
}

/// <summary>One part of the income.</summary>
public sealed class GoldInfoMenuItemView : Component
{
    private TextOverride _label;

    public string Text
    {
        set => _label.Text = value;
    }

    public static Node Template() => View<GoldInfoMenuItemView>(view => Label(out view._label, Styles.Body).FontSize(30));
}
