/*
 * Reads the first item of a lot, and tests whether a lot holds exactly one; the FirstItem methods
 * throw when Items is null or empty, which IsSingleLot, counting null as 0, can rule out
 * beforehand.
 */
namespace Game.RecordMap;

/// <summary>Shortcuts for lots that hold one item.</summary>
public static class LotExtensions
{
    public static ItemType FirstItemType(this Lot lot) => lot.Items[0].Type;

    public static int FirstItemParamId(this Lot lot) => lot.Items[0].ParamId;

    public static int FirstItemCount(this Lot lot) => lot.Items[0].Count;

    public static bool IsSingleLot(this Lot lot, bool logIfFalse)
    {
        var count = lot.Items?.Length ?? 0;
        if (count != 1 && logIfFalse)
            Log.Warning(Channel.Lot, $"Lot should contains only 1 item!  Items: {count} LotID: {lot.LotID}");
        return count == 1;
    }
}
