/*
 * Watches sent packets, rewards and item actions, and reports chests received and chest contents
 * to analytics. Do makes the three subscriptions, which last while the action runs. OnPacketSent
 * leaves the chest's id, and for a purchase its source, in shared fields that OnReward reads, so a
 * request has to be seen before its reward. Chests from a level-up are reported directly by
 * OnItemAction and leave those fields alone.
 */
using Packet;
using Protocol.Packets.Player;

namespace Game.Managers;

/// <summary>Reports the chests that the player buys or earns with a level, and what every opened chest held.</summary>
public sealed class BackOfficeChestsAction : BackOfficeAction
{
    [Inject]
    private CurrencyManager _currencyManager;

    [Inject]
    private RewardManager _rewardManager;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private LotRecordMap _lotRecordMap;

    [Inject]
    private FightRecordMap _fightRecordMap;

    [Inject]
    private ClanManager _clanManager;

    // The last chest opened or bought; a clan chest's contents are reported under it too.
    private int _openedChest;
    /// <summary>
    /// The initial value is not reported: the source is read only when the flag below is set, and a
    /// purchase sets both together.
    /// </summary>
    private SourceType _openedChestSource = SourceType.Coins;
    private bool _shouldSendChestRecieved;

    public override bool Do()
    {
        _rewardManager.REWARD_RECIEVED.Subscribe(WhileRunning, OnReward);
        _serverRequestManager.PACKET_SENDED.Subscribe(WhileRunning, OnPacketSent);
        _currencyManager.ITEM_ACTION.Subscribe(WhileRunning, OnItemAction);
        return false;
    }

    private void OnPacketSent(ClientPacket packet)
    {
        switch (packet)
        {
            case OpenChest open:
                _openedChest = open.Id;
                break;
            // Matches a lot whose one and only item is a chest; a chest sold together with gold is
            // passed over. The purchase is just noted here, and is reported when a chest reward
            // arrives.
            case BuyItem buy when _lotRecordMap.Get(buy.LotID) is { Items: [{ Type: ItemType.Chest } chest] } lot:
                _openedChest = chest.ParamId;
                _openedChestSource = lot.RequirementType == RequirementType.Flag ? SourceType.Flag : SourceType.Shop;
                _shouldSendChestRecieved = true;
                break;
        }
    }

    private void OnReward(Reward reward)
    {
        if (reward.Type is not (RewardType.OpenChest or RewardType.OpenClanChest))
            return;

        // Clearing the flag keeps one purchase to one report; later openings report their contents
        // alone.
        if (_shouldSendChestRecieved)
        {
            _analytics.SendChestReceived(_openedChest, _openedChestSource);
            _shouldSendChestRecieved = false;
        }

        int coins = 0,
            crystals = 0,
            unitStars = 0;
        List<BackOfficeChestUnitData> units = [];
        foreach (var item in reward.Items ?? [])
        {
            switch (item.Type)
            {
                case ItemType.Crystal:
                    crystals = item.Count;
                    break;
                case ItemType.Gold:
                    coins = item.Count;
                    break;
                // Each card item adds its base price times its count, so 3 cards with a base price
                // of 20 add 60 stars.
                case ItemType.CardExp:
                    units.Add(new BackOfficeChestUnitData(item.ParamId, item.Count));
                    unitStars += BasePrice(item.ParamId) * item.Count;
                    break;
            }
        }

        var isClanChest = reward.Type == RewardType.OpenClanChest;
        _analytics.SendReceivedFromChest(
            isClanChest ? "ClanChest" : "Chest",
            isClanChest ? _clanManager.OwnClanId : 0,
            unitStars,
            _openedChest,
            coins,
            crystals,
            units
        );
    }

    private void OnItemAction(CurrencyItemActionData data)
    {
        // Chests from other sources are ignored here; a bought one is reported through OnReward.
        if (data is { Type: ItemType.Chest, SourceType: CurrencySourceType.LevelUp })
            _analytics.SendChestReceived(data.ParamId, SourceType.Level);
    }

    // A card's parameter is read as a figure id; a figure missing from the configuration adds no stars.
    private int BasePrice(int figureId) =>
        _fightRecordMap.ActorsMap.TryGetValue(ChessRecord.GetID(figureId, 1), out var record) ? record.BasePrice : 0;
}
