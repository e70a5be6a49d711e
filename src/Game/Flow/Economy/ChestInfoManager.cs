namespace Game.Managers;

/// <summary>Counts the chests that the player can open: those in stock, and those that the flags can pay for.</summary>
public sealed class ChestInfoManager : Manager
{
    [Inject]
    private LotRecordMap _lotRecordMap;

    [Inject]
    private CurrencyManager _currencyManager;

    [Inject]
    private CampaignManager _campaignManager;

    private int Flags => _currencyManager.Get(ItemType.Flag);

    private IEnumerable<Lot> FlagLots =>
        _lotRecordMap.GetType(LotType.Chest)?.Where(lot => lot.RequirementType == RequirementType.Flag) ?? [];

    public int GetUserChestsCount() => _currencyManager.GetParams(ItemType.Chest).Sum(InStock) + GetFlagsChestCount();

    public int GetFlagsChestCount() =>
        FlagLots
            .Select(lot => (int)MathF.Round(lot.Price))
            .Select(price => price > 0 ? Flags / price : 0)
            .Append(0)
            .Max();

    /// <summary>The lowest id among the chests that can be opened, or -1.</summary>
    public int GetAvailableUserChestId(out bool isFlagChest)
    {
        int? inStock = _currencyManager.GetParams(ItemType.Chest).Where(id => InStock(id) > 0).Min(id => (int?)id);
        int? forFlags = _campaignManager.IsPVPUnlocked()
            ? FlagLots
                .Where(lot => lot.IsSingleLot(true) && Flags >= lot.Price)
                .Min(lot => (int?)lot.FirstItemParamId())
            : null;

        isFlagChest = forFlags <= (inStock ?? int.MaxValue);
        return (isFlagChest ? forFlags : inStock) ?? -1;
    }

    private int InStock(int chestId) => _currencyManager.Get(ItemType.Chest, chestId);
}
