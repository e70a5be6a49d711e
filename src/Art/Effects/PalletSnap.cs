using Art.Scenery;

namespace Art.Effects;

/// <summary>
/// Centres its node on the nearest pallet while the parent stands on the reserve row. Effects are spaced differently there
/// than figures are, so a marker would miss its slot by up to a quarter of a cell.
/// </summary>
internal sealed class PalletSnap : Component
{
    protected override void OnAfterUpdate()
    {
        var fromFirstSlot = (Node.Parent?.LocalPosition ?? default) - Board.ReserveSlot(0);
        var isOnReserve = Math.Abs(fromFirstSlot.Z) < Board.ReserveStep / 2;
        var miss = (float)Math.IEEERemainder(fromFirstSlot.X, Board.ReserveStep);
        Node.LocalPosition = isOnReserve ? -miss * Vector3.UnitX : Vector3.Zero;
    }
}
