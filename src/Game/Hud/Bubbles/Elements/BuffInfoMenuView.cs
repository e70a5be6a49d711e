/*
 * Shows an element's heading and its tier rows, all passed in ready to display.
 */
namespace Game.UI.PopupMenu;

/// <summary>The bubble of an element and its tiers.</summary>
public sealed partial class BuffInfoMenuView : BuffInfoBaseMenuView
{
    private ImageOverride _icon;
    private TextOverride _name;
    private ComponentPoolFactory _tiers;

    public void SetData(string name, AsyncSprite? icon, IEnumerable<BuffInfoMenuTextEntity> descriptions)
    {
        (_name.Text, _icon.AsyncSprite) = (name, icon);
        // Refill takes the whole list each time, so the rows follow the element now shown,
        // whatever its number of tiers.
        _tiers.Refill(
            descriptions,
            (BuffInfoMenuDescriptionView row, BuffInfoMenuTextEntity tier) => row.SetData(tier)
        );
    }
}
