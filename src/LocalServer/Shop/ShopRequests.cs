/*
 * Binds the shop's client requests to handlers that check them, change the profile, save it and
 * only then send the answers. Buy, Open and Reserve refuse by throwing a Refusal, which Refunding
 * turns into the reply; DevelopGet reports its outcome as a status instead. Buy and Open draw
 * chests through OpenedReward, which leaves saving to them. Nothing here rolls a change back, so
 * refusals must come before the first change.
 */
using Packet;
using Protocol.Classes;
using Protocol.Classes.Info;
using Protocol.Packets;
using Protocol.Packets.Player;
using Purchase = Protocol.Packets.Purchase;

namespace LocalServer.Shop;

/// <summary>
/// Buying lots, opening chests and the offers. A purchase is answered with what the client credits itself, and never
/// with the whole inventory, which would count that twice; a refusal is followed by the inventory, since the client
/// may have spent already and never refunds.
/// </summary>
internal sealed class ShopRequests(
    ServerContext context,
    AccountStore store,
    Profiles profiles,
    OfferDesk offers,
    Quests.QuestBook quests
)
{
    private readonly ShopCatalog _shop = context.Configuration.Shop;

    public void Register(RequestRouter router)
    {
        router.On<BuyItem>((account, request) => Refunding(account, request, () => Buy(account, request.LotID)));
        router.On<OpenChest>((account, request) => Refunding(account, request, () => Open(account, request.Id)));
        router.On<Purchase.ReserveLot>(
            (account, request) => Refunding(account, request, () => Reserve(account, request))
        );
        router.On<Purchase.DevelopGet>(DevelopGet);
        router.On<GetOffers>((account, _) => account.Send(offers.Of(account)));
    }

    private void Buy(Account account, int lotId)
    {
        var lot = _shop.Lot(lotId) ?? throw new Refusal(ErrorType.INVALID_LOT_ID);
        Refusal.Unless(lot.RequirementType != RequirementType.Cash, ErrorType.INVALID_SHOP_TYPE);
        Refusal.Unless(
            lot.Type != LotType.DailyOffer || offers.IsDailyOnSale(account, lot.LotID),
            ErrorType.INVALID_DAILY_OFFER
        );

        var price = ShopCatalog.PriceOf(lot);
        // The cast goes by number, so each currency in RequirementType relies on having the same
        // value as its ItemType. A free lot has no currency at all.
        var currency =
            lot.RequirementType is RequirementType.None ? null : Owned(account, (ItemType)lot.RequirementType);
        // A currency without an entry in the profile is null, and comparing null with the price
        // gives false, so that is refused too. With a price of 30, holding 29 is refused and
        // holding 30 leaves 0.
        Refusal.Unless(price == 0 || currency?.Count >= price, ErrorType.INSUFFICIENT_ITEM);

        if (currency is not null)
            currency.Count -= price;

        // The client opens a chest of these groups straight away, from the reward that follows.
        var opensChests = lot.Type is LotType.Chest or LotType.DailyOffer;
        var chests = lot.Items.Where(item => opensChests && item.Type == ItemType.Chest).ToArray();
        // Chests opened at once are left out, or the player would get both the chest and its
        // contents. In other groups the list is empty and a chest is credited unopened, for Open
        // to use later.
        profiles.Credit(account, lot.Items.Where(item => !chests.Contains(item)));
        // ToArray runs the draws now, before the save. The rewards are read twice below, and a
        // lazy query would draw and credit the chests again each time.
        var rewards = chests.Select(item => OpenedReward(account, item.ParamId, item.Count)).ToArray();
        offers.Sell(account, lot.LotID);
        store.Save(account);

        account.Send(Processed(lot.LotID, PurchaseStatus.Success));
        foreach (var reward in rewards)
            account.Send(reward);
        Profiles.TellEnergy(account, [.. lot.Items, .. rewards.SelectMany(reward => reward.Items)]);
        if (lot.Type == LotType.DailyOffer)
            account.Send(offers.Of(account));
    }

    private void Open(Account account, int chestId)
    {
        Refusal.Unless(_shop.Chest(chestId) is not null, ErrorType.INVALID_CHEST_ID);
        var owned = account.Profile.Items.Find(item => item.Type == ItemType.Chest && item.ParamId == chestId);
        Refusal.Unless(owned?.Count > 0, ErrorType.INSUFFICIENT_ITEM);

        // The entry stays in the profile at 0, which is why the check above asks for a count and
        // not just for an entry.
        owned.Count--;
        var reward = OpenedReward(account, chestId, 1);
        store.Save(account);
        account.Send(reward);
        Profiles.TellEnergy(account, reward.Items);
    }

    private void Reserve(Account account, Purchase.ReserveLot request)
    {
        // Nothing is booked here: the lot stays on sale until DevelopGet sells it. Asking may
        // start the personal offer's time, if that has not begun yet.
        Refusal.Unless(offers.IsPersonalOnSale(account, request.ID), ErrorType.INVALID_LOT_ID);
        account.Send(new Purchase.ReservedLot { ID = request.ID });
    }

    /// <summary>A purchase without a store, which costs nothing: only for a client on this very machine.</summary>
    private void DevelopGet(Account account, Purchase.DevelopGet request)
    {
        var lot = _shop.Lot(request.Id);
        // The order matters: a missing session counts as remote, and the pattern in the second
        // case also catches an unknown lot, so the third can read lot.Type. Crystal lots skip the
        // offer check and can be bought repeatedly.
        var status =
            account.Session?.IsLoopback != true ? PurchaseStatus.ErrorProcessing
            : lot is not { RequirementType: RequirementType.Cash } ? PurchaseStatus.InvalidItemId
            : lot.Type == LotType.Offer && !offers.IsPersonalOnSale(account, lot.LotID) ? PurchaseStatus.ErrorProcessing
            : PurchaseStatus.Success;

        if (status == PurchaseStatus.Success && lot is not null)
        {
            profiles.Credit(account, lot.Items);
            offers.Sell(account, lot.LotID);
            store.Save(account);
        }
        else
        {
            context.Log(
                ServerLogLevel.Warning,
                $"Refused the purchase of lot {request.Id} by player {account.Id}: {status}"
            );
        }

        account.Send(Processed(request.Id, status));
        if (status != PurchaseStatus.Success)
            account.Send(profiles.ItemsOf(account));
        else if (lot is not null)
            Profiles.TellEnergy(account, lot.Items);
    }

    /// <summary>Draws what the chests hold and credits it; the caller stores the profile.</summary>
    private Reward OpenedReward(Account account, int chestId, int count)
    {
        var chest = _shop.Chest(chestId) ?? throw new InvalidOperationException($"There is no chest {chestId}");
        var items = ShopCatalog.Roll(chest, count, context.Random);
        profiles.Credit(account, items);
        // Quests count chests, not items: three chests bought at once are merged into one reward
        // but reported three times.
        for (int i = 0; i < count; i++)
            quests.ChestOpened(account, chestId);
        return new Reward
        {
            Type = RewardType.OpenChest,
            Items = items,
            Param1 = chestId,
        };
    }

    /// <summary>
    /// Returns the profile's own entry, so subtracting from it in Buy changes the profile directly.
    /// </summary>
    private static Item? Owned(Account account, ItemType type) =>
        account.Profile.Items.Find(item => item.Type == type && item.ParamId == 0);

    private static Purchase.Info Processed(int lotId, PurchaseStatus status) =>
        new()
        {
            Purchases =
            [
                new Protocol.Classes.Purchase
                {
                    TransactionKey = Guid.NewGuid().ToString("N"),
                    LotId = lotId,
                    Status = status,
                },
            ],
        };

    /// <summary>Answers a refusal as the router would, and then with the inventory as the server holds it.</summary>
    private void Refunding(Account account, ClientPacket request, Action handle)
    {
        // Only a Refusal is answered here; any other exception passes on to the caller.
        try
        {
            handle();
        }
        catch (Refusal refusal)
        {
            context.Log(ServerLogLevel.Warning, $"Refused {request.GetType()}: {refusal.Code}");
            account.Send(new ErrorPacket(refusal.Code) { ClientPacketUID = request.UID });
            account.Send(profiles.ItemsOf(account));
        }
    }
}
