/*
 * Lists the flag chests first, if PVP is unlocked, and then the owned chests by id. Each change of
 * the player's items while the group is shown runs Rebuild, which renews owned counts and flag
 * prices together. Chests with an unknown id are left out of both parts.
 */
namespace Game.UI;

/// <summary>The chests that the flags pay for, and those that the player owns.</summary>
public sealed class ShopUserChestsMediator : ShopGroupBaseMediator
{
    [Inject]
    private CampaignManager _campaignManager;

    protected override void OnShow()
    {
        SetRibbon("your_chests");
        _currencyManager.CHANGE_ITEMS.Subscribe(WhileShown, Rebuild);
        Rebuild();
    }

    private void Rebuild()
    {
        var items = new List<ShopTabItemModel>();
        if (_campaignManager.IsPVPUnlocked())
        {
            foreach (var lot in _lotRecordMap.GetType(LotType.Chest) ?? [])
            {
                if (lot.RequirementType != RequirementType.Flag || !lot.IsSingleLot(logIfFalse: true))
                    continue;

                if (ChestOf(lot) is not { } chest)
                    continue;

                var item = GetFlagChestItemModel(lot, chest);
                AddChestRewards(item, chest);
                items.Add(item);
            }
        }

        // Ordering by id keeps the chests in the same sequence between rebuilds, and a kind whose
        // count has reached zero is dropped.
        foreach (int id in _currencyManager.GetParams(ItemType.Chest).Order().ToList())
        {
            int count = _currencyManager.Get(ItemType.Chest, id);
            if (count <= 0 || ChestById(id) is not { } chest)
                continue;

            var item = GetUserChestItemModel(chest, count);
            AddChestRewards(item, chest);
            items.Add(item);
        }

        SetItems(items);
    }
}
