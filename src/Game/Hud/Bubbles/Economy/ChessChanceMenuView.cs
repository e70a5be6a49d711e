/*
 * Holds the pool of chance rows and refills it from prepared entities.
 */
namespace Game.UI.PopupMenu;

/// <summary>The bubble of the market's chances.</summary>
public sealed partial class ChessChanceMenuView : BuffInfoBaseMenuView
{
    private ComponentPoolFactory _rows;

    /// <summary>
    /// The explicit lambda types tell the pool which row component goes with which item.
    /// </summary>
    public void SetData(IEnumerable<ChessChanceMenuItemEntity> items) =>
        _rows.Refill(items, (ChessChanceMenuItemView row, ChessChanceMenuItemEntity item) => row.SetData(item));
}
