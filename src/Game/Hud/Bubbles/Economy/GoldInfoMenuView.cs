namespace Game.UI.PopupMenu;

/// <summary>The bubble of the own stars and their income.</summary>
public sealed partial class GoldInfoMenuView : BuffInfoBaseMenuView
{
    private TextOverride _title;
    private ComponentPoolFactory _lines;

    public void SetData(string current, IEnumerable<string> bonusList)
    {
        _title.Text = current;
        _lines.Refill(bonusList, (GoldInfoMenuItemView line, string text) => line.Text = text);
    }
}
