/*
 * Keeps the counts in one flat map under a combined key, beside a set of parameter ids for each
 * type. Parse refills both from the server's list; between lists, AddItem and SpentCurrency change
 * single counts, and OnSuccessPurchase turns a finished purchase into a debit followed by a
 * credit. Energy is read through EnergyManager, since its count also depends on the clock.
 * CHANGE_ITEMS announces changed counts, while ITEM_ACTION describes a single credit or debit.
 */
using Protocol.Packets.Player;

namespace Game.Managers;

/// <summary>
/// The player's items, by type and parameter id. The server sends the whole list; in between, rewards and spending are
/// booked locally so that screens update at once.
/// </summary>
public sealed class CurrencyManager : Manager, IPacketCheck<PlayerItems>
{
    /// <summary>
    /// For energy the number held here can lag behind the clock, so readers go through Get.
    /// </summary>
    private readonly Dictionary<int, int> _itemsMap = [];
    /// <summary>
    /// An id stays listed after its count has dropped to zero, until the next Parse, so a reader
    /// has to check the count as well.
    /// </summary>
    private readonly Dictionary<ItemType, HashSet<int>> _paramsDict = [];

    [Inject]
    private PurchaseManager _purchaseManager;

    [Inject]
    private LotRecordMap _lotRecordMap;

    [Inject]
    private EnergyManager _energyManager;

    public OneListener CHANGE_ITEMS { get; } = new();

    /// <summary>The server's whole list of items has replaced the counts, which now hold all that it has credited.</summary>
    public OneListener ITEMS_RECEIVED { get; } = new();
    public OneListener<CurrencyItemActionData> ITEM_ACTION { get; } = new();

    /// <summary>
    /// Type value 3 with id 25 gives 30025. Ids must stay within 0 to 9999: 10000 would land on id
    /// 0 of the next type.
    /// </summary>
    public static int GetItemKey(ItemType type, int paramId) => (int)type * 10_000 + paramId;

    public static CurrencySourceType GetPurchaseSource(Lot lot, out int sourceId)
    {
        // The first matching arm wins, so the order matters: gold bought with crystals is Lot and
        // free gold is FreeCoins, and only gold at another price, such as flags, falls through to
        // Coins.
        var source = (lot.RequirementType, lot.FirstItemType()) switch
        {
            _ when lot.Type == LotType.Offer => CurrencySourceType.Offer,
            (RequirementType.Cash, _) => CurrencySourceType.Lot,
            (RequirementType.Crystal, ItemType.Gold or ItemType.Energy) => CurrencySourceType.Lot,
            (_, ItemType.CardExp) => CurrencySourceType.DailyOffers,
            (_, ItemType.Chest) => CurrencySourceType.Chests,
            (RequirementType.None, ItemType.Gold) => CurrencySourceType.FreeCoins,
            (RequirementType.None, ItemType.Crystal) => CurrencySourceType.FreeCrystals,
            (_, ItemType.Gold) => CurrencySourceType.Coins,
            _ => CurrencySourceType.None,
        };
        sourceId = source == CurrencySourceType.Chests ? lot.FirstItemParamId() : lot.LotID;
        return source;
    }

    public override void Initialize()
    {
        base.Initialize();
        _purchaseManager.SUCCESS_PURCHASE.Subscribe(WhileAlive, OnSuccessPurchase);
    }

    public int Get(ItemType type, int paramId = 0) =>
        Current(type, _itemsMap.GetValueOrDefault(GetItemKey(type, paramId)));

    /// <summary>The parameter ids met for a type: the live set, not a copy.</summary>
    public HashSet<int> GetParams(ItemType type)
    {
        if (!_paramsDict.TryGetValue(type, out var ids))
            _paramsDict[type] = ids = [];
        return ids;
    }

    public void Parse(PlayerItems items)
    {
        _itemsMap.Clear();
        // The sets are emptied rather than replaced, because GetParams hands them out and a holder
        // must go on seeing the live one.
        foreach (var ids in _paramsDict.Values)
            ids.Clear();

        // If the list names the same type and id twice, the later entry overwrites the earlier
        // one.
        foreach (var item in items.Items)
            Store(item.Type, item.ParamId, Current(item.Type, item.Count));
        // Raised before CHANGE_ITEMS so that RewardManager has marked its saved level-ups as
        // counted by the time other listeners react; a reward collected before that mark would be
        // credited twice.
        ITEMS_RECEIVED.Invoke();
        CHANGE_ITEMS.Invoke();
    }

    public void AddItems(IEnumerable<Item> items, bool isReward, CurrencySourceType sourceType, int sourceId) =>
        Credit(items, isReward ? CurrencyActionType.Rewarded : CurrencyActionType.Received, sourceType, sourceId);

    /// <summary>Leaves it to the caller to announce the change of the counts.</summary>
    public void AddItem(
        ItemType type,
        int id,
        int count,
        CurrencyActionType actionType,
        CurrencySourceType sourceType,
        int sourceId
    )
    {
        Log.Info(Channel.Currency, $"[AddItem] type: {type}; paramId: {id}; count: {count}");
        // The sum starts from the stored number, not from Get. With an energy limit of 10, a
        // stored 7 plus 5 gives 12, which then stands regardless of the clock.
        Store(type, id, _itemsMap.GetValueOrDefault(GetItemKey(type, id)) + count);
        ITEM_ACTION.Invoke(new CurrencyItemActionData(type, id, count, actionType, sourceType, sourceId));
    }

    public void SpentCurrency(
        ItemType type,
        int count,
        CurrencySourceType sourceType,
        int paramId = 0,
        int sourceId = 0
    )
    {
        Log.Info(Channel.Currency, $"[SpentCurrency] type: {type}; paramId: {paramId}; count: {count}");
        int have = Get(type, paramId);
        // A refused debit leaves the counts alone and raises no event; the caller gets no sign of
        // it beyond the log.
        if (have < count)
        {
            Log.Error(Channel.Currency, $"Not enough currency: {type}; count: {count}; have: {have}");
            return;
        }

        int key = GetItemKey(type, paramId);
        _itemsMap[key] = _itemsMap.GetValueOrDefault(key) - count;
        CHANGE_ITEMS.Invoke();
        ITEM_ACTION.Invoke(
            new CurrencyItemActionData(type, paramId, count, CurrencyActionType.Spend, sourceType, sourceId)
        );
    }

    /// <summary>Books the energy that has come back with time.</summary>
    public void UpdateEnergy() => _itemsMap[GetItemKey(ItemType.Energy, 0)] = Get(ItemType.Energy);

    public void OnSuccessPurchase(int lotId)
    {
        if (_lotRecordMap.Get(lotId) is not { } lot)
            return;

        var source = GetPurchaseSource(lot, out int sourceId);
        // The cast relies on these requirement types having the same numeric values as the
        // matching item types. Cash and free lots skip the debit. MathF.Round takes halves to the
        // even number, so a price of 2.5 costs 2.
        if (lot.RequirementType is RequirementType.Crystal or RequirementType.Gold or RequirementType.Flag)
            SpentCurrency((ItemType)lot.RequirementType, (int)MathF.Round(lot.Price), source, 0, sourceId);

        // The chests of these lots are opened at once and never enter the stock.
        bool opensChests = lot.Type is LotType.Chest or LotType.DailyOffer;
        var action =
            lot.RequirementType == RequirementType.Cash ? CurrencyActionType.Transaction : CurrencyActionType.Received;
        // The credit carries the lot's id even for chest lots, whose debit above carries the
        // chest's id.
        Credit(lot.Items.Where(item => !opensChests || item.Type != ItemType.Chest), action, source, lotId);
    }

    private int Current(ItemType type, int stored) =>
        type == ItemType.Energy ? _energyManager.GetEnergy(stored) : stored;

    private void Store(ItemType type, int paramId, int count)
    {
        _itemsMap[GetItemKey(type, paramId)] = count;
        GetParams(type).Add(paramId);
    }

    private void Credit(IEnumerable<Item> items, CurrencyActionType action, CurrencySourceType source, int sourceId)
    {
        foreach (var item in items)
            AddItem(item.Type, item.ParamId, item.Count, action, source, sourceId);
        // Raised once after the whole batch, so listeners never see it half booked through this
        // event; ITEM_ACTION has by then fired for each item.
        CHANGE_ITEMS.Invoke();
    }

    void IPacketCheck<PlayerItems>.Check(PacketCheck check, PlayerItems items) => check.Each(items.Items, Item);

    /// <summary>An item of a kind the game knows, in a count it can hold; card experience comes by a figure's rarity.</summary>
    public static void Item(PacketCheck check, Item item) =>
        check
            .Defined(item.Type)
            .NotNegative(item.Count)
            .That(
                item.Type != ItemType.CardExp || Enum.IsDefined((UniquenessType)item.ParamId),
                nameof(item.ParamId),
                $"is {item.ParamId}, which is no rarity"
            );
}
