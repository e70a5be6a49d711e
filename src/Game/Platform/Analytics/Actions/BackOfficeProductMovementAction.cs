/*
 * Each currency change passes a filter by item type and source, then becomes one
 * ProductMovementInfo whose texts and ids are chosen by the source. GetTriggerID,
 * GetTriggerSourceID and GetSecondaryLevelId each switch on the source separately, so a new source
 * has to be considered in all three. Clan information arrives by its own event and leaves behind
 * the chest level that a later clan chest reward is reported with. GetUserCost recomputes the
 * worth of the holding from the current balances, lots and cards for every movement sent.
 */
using System.Globalization;
using ClanPackets = Protocol.Packets.Clan;

namespace Game.Managers;

/// <summary>
/// Reports every change of the crystals, gold, chests, cards, flags and energy that the player holds: what moved, the
/// balance after it, why, and what the whole holding is worth in crystals.
/// </summary>
public sealed class BackOfficeProductMovementAction : BackOfficeAction
{
    private static readonly ItemType[] _supportedItemTypes =
    [
        ItemType.CardExp,
        ItemType.Chest,
        ItemType.Gold,
        ItemType.Crystal,
        ItemType.Flag,
        ItemType.Energy,
    ];

    private static readonly CurrencySourceType[] _unsupportedSourceTypes = [CurrencySourceType.Tutorial];

    [Inject]
    private CurrencyManager _currencyManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private LotRecordMap _lotRecordMap;

    [Inject]
    private FightRecordMap _fightRecordMap;

    [Inject]
    private FigureCardsManager _figureCardsManager;

    [Inject]
    private ClanManager _clanManager;

    /// <summary>
    /// Set from a clan update whose donation brought a reward, and read by GetTriggerID for clan
    /// chest items. It stays 0 until the first such update and keeps its last value after that.
    /// </summary>
    private int _rewardClanChestLevel;

    public override bool Do()
    {
        _currencyManager.ITEM_ACTION.Subscribe(WhileRunning, OnItemAction);
        _clanManager.CLAN_WIDE_INFO.Subscribe(WhileRunning, ClanManagerOnClanWideInfo);
        return false;
    }

    /// <summary>The application's version as one number: every "." becomes "0", so 1.2.3 gives 10203; 0 when that is no number.</summary>
    public static int GetBundleVersion(string version)
    {
        try
        {
            return int.Parse(version.Replace(".", "0"), NumberStyles.Integer, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Error(
                Channel.BackOfficeAnalytics,
                $"[SendProductMovement] Unknown version format: {version}; Exception: {error.Message}"
            );
            return 0;
        }
    }

    /// <summary>
    /// Both lists must agree: the type has to be among the supported ones and the source must not
    /// be excluded. A new item type also needs a name in GetProductType, which otherwise gives an
    /// empty text.
    /// </summary>
    private void OnItemAction(CurrencyItemActionData data)
    {
        if (_supportedItemTypes.Contains(data.Type) && !_unsupportedSourceTypes.Contains(data.SourceType))
            SendProductMovement(data);
    }

    private void ClanManagerOnClanWideInfo(ClanPackets.Chest.WideInfo wideInfo)
    {
        if (wideInfo.DonateInfo is { Reward: true } donate)
            _rewardClanChestLevel = donate.RewardChestLevel;
    }

    private void SendProductMovement(CurrencyItemActionData data) =>
        _analytics.SendProductMovement(
            new ProductMovementInfo
            {
                BundleVersion = GetBundleVersion(Application.Version),
                ProductType = GetProductType(data.Type),
                ProductAmount = data.Count,
                ProductBalance = _currencyManager.Get(data.Type, data.ParamId),
                Action = LowerCase(data.ActionType),
                TriggerId = GetTriggerID(data),
                TriggerSourceId = GetTriggerSourceID(data),
                LevelId = _playerInfo.Level,
                IsDepositorClient = _playerInfo.IsDepositor || _analytics.IsDepositor,
                UserCost = GetUserCost(),
                SecondaryLevelId = GetSecondaryLevelId(data),
            }
        );

    private static string GetProductType(ItemType type) =>
        type switch
        {
            ItemType.Crystal => "Crystals",
            ItemType.Gold => "Coins",
            ItemType.Chest => "Chest",
            ItemType.CardExp => "Card",
            ItemType.Flag => "Flag",
            ItemType.Energy => "Energy",
            _ => "",
        };

    /// <summary>
    /// Gives the id of what caused the movement: usually SourceId as plain digits, sometimes with a
    /// prefix or replaced by the source's name. A source that is not listed gives an empty text.
    /// </summary>
    private string GetTriggerID(CurrencyItemActionData data) =>
        data.SourceType switch
        {
            CurrencySourceType.Cards or CurrencySourceType.Upgrade => Decimal(
                data.ParamId > 0 ? data.ParamId : data.SourceId
            ),
            CurrencySourceType.Chests
            or CurrencySourceType.DailyOffers
            or CurrencySourceType.ClanCreate
            or CurrencySourceType.QuestChange
            or CurrencySourceType.Quest
            or CurrencySourceType.Fortune
            or CurrencySourceType.Offer => Decimal(data.SourceId),
            CurrencySourceType.Lot when IsItemForCrystalsLot(data, ItemType.Gold) => $"coins_{Decimal(data.SourceId)}",
            CurrencySourceType.Lot when IsItemForCrystalsLot(data, ItemType.Energy) =>
                $"energy_{Decimal(data.SourceId)}",
            CurrencySourceType.Lot when data.ActionType == CurrencyActionType.Transaction =>
                $"crystals_{Decimal(data.SourceId)}",
            CurrencySourceType.Lot => Decimal(data.SourceId),
            CurrencySourceType.NameChange
            or CurrencySourceType.FreeCoins
            or CurrencySourceType.FreeCrystals
            or CurrencySourceType.Coins
            or CurrencySourceType.LevelUp
            or CurrencySourceType.Tutorial => LowerCase(data.SourceType),
            CurrencySourceType.Fight => data.ParamId > 0 ? Decimal(data.ParamId) : "fight",
            CurrencySourceType.ClanChest => Decimal(
                data.ActionType == CurrencyActionType.Received && _rewardClanChestLevel > 0
                    ? _rewardClanChestLevel
                    : data.SourceId
            ),
            CurrencySourceType.Campaign => Decimal(data.SourceId / 100 + 1),
            _ => "",
        };

    /// <summary>
    /// Gives the place the movement came from. Most sources name themselves in lower case, but the
    /// free and coin sources are gathered with the daily offers under "dailyoffers", and lots
    /// become "shop".
    /// </summary>
    private static string GetTriggerSourceID(CurrencyItemActionData data) =>
        data.SourceType switch
        {
            CurrencySourceType.Cards
            or CurrencySourceType.Chests
            or CurrencySourceType.NameChange
            or CurrencySourceType.Fight
            or CurrencySourceType.LevelUp
            or CurrencySourceType.Upgrade
            or CurrencySourceType.ClanChest
            or CurrencySourceType.ClanCreate
            or CurrencySourceType.QuestChange
            or CurrencySourceType.Quest
            or CurrencySourceType.Fortune
            or CurrencySourceType.Offer
            or CurrencySourceType.Tutorial
            or CurrencySourceType.Campaign => LowerCase(data.SourceType),
            CurrencySourceType.FreeCoins
            or CurrencySourceType.FreeCrystals
            or CurrencySourceType.Coins
            or CurrencySourceType.DailyOffers => "dailyoffers",
            CurrencySourceType.Lot => "shop",
            _ => "",
        };

    /// <summary>
    /// The tests run from top to bottom and the first that fits decides. A movement that fits none
    /// gets LevelAttemptInfo.Unset.
    /// </summary>
    private int GetSecondaryLevelId(CurrencyItemActionData data)
    {
        if (
            data.SourceType == CurrencySourceType.DailyOffers
            && _lotRecordMap.Get(data.SourceId) is { Items: [{ Type: ItemType.CardExp } card] }
        )
            return card.ParamId;
        if (data is { Type: ItemType.Chest, SourceType: CurrencySourceType.Quest })
            return data.ParamId;
        if (data is { Type: ItemType.CardExp, SourceType: CurrencySourceType.Chests })
            return data.ParamId;
        if (IsItemForCrystalsLot(data, ItemType.Gold) || IsItemForCrystalsLot(data, ItemType.Energy))
            return data.SourceId;
        if (data is { Type: ItemType.CardExp, SourceType: CurrencySourceType.ClanChest })
            return data.ParamId;
        if (data.SourceType == CurrencySourceType.Campaign)
            return data.SourceId % 100;
        return LevelAttemptInfo.Unset;
    }

    /// <summary>
    /// True when the movement comes from a lot that is priced in crystals and holds exactly one
    /// item, of the given type. A lot with two items never counts, even if one of them is of that
    /// type.
    /// </summary>
    private bool IsItemForCrystalsLot(CurrencyItemActionData data, ItemType type) =>
        data.SourceType == CurrencySourceType.Lot
        && _lotRecordMap.Get(data.SourceId) is { RequirementType: RequirementType.Crystal, Items: [var item] }
        && item.Type == type;

    /// <summary>The player's crystals, gold, chests and card levels, all valued in crystals.</summary>
    private long GetUserCost()
    {
        long crystals = _currencyManager.Get(ItemType.Crystal);

        // The price of one coin in crystals, from the first gold lot that holds a single item.
        // With no such lot it stays 0, and then both the gold and the cards are valued at nothing.
        var coinPrice = 0f;
        if (_lotRecordMap.GetType(LotType.Gold)?.Find(lot => lot.Items is [_]) is { } goldLot)
            coinPrice = goldLot.Price / goldLot.Items[0].Count;
        // The cast drops the fraction: at 50 crystals for 100 coins the price is 0.5, and 301
        // coins are worth 150.
        var coinsValue = (long)(coinPrice * _currencyManager.Get(ItemType.Gold));

        long chestsValue = 0;
        var chestLots = _lotRecordMap.GetType(LotType.Chest) ?? [];
        foreach (var chestId in _currencyManager.GetParams(ItemType.Chest))
        {
            var count = _currencyManager.Get(ItemType.Chest, chestId);
            // The price is rounded to a whole number before it is multiplied, with halves going to
            // the even side: three chests at 2.5 count as 3 * 2 = 6. A chest that no single-item
            // lot sells adds nothing.
            if (count != 0 && chestLots.Find(lot => lot.Items is [var chest] && chest.ParamId == chestId) is { } lot)
                chestsValue += count * (long)Math.Round(lot.Price, MidpointRounding.ToEven);
        }

        long cardsValue = 0;
        if (coinPrice > 0)
        {
            var cards = _figureCardsManager.GetAllData();
            long gold = 0;
            foreach (var figure in _fightRecordMap.Info.Figures ?? [])
            {
                if (!cards.TryGetValue(figure.ID, out var card))
                    continue;
                // Adds up the gold of each level reached above the first. A card at level 3 whose
                // levels 2 and 3 list 100 and 200 gold adds 300, or 150 crystals at a coin price
                // of 0.5. A card at level 1 adds nothing, and a level without data counts as 0.
                for (var level = 2; level <= card.CurrentLevel; level++)
                    gold += card.LevelData.GetValueOrDefault(level)?.Gold ?? 0;
            }
            cardsValue = (long)(coinPrice * gold);
        }

        return coinsValue + crystals + chestsValue + cardsValue;
    }

    private static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static string LowerCase(Enum member) => member.ToString().ToLowerInvariant();
}
