using Protocol.Packets.Player;

namespace Game.Managers;

/// <summary>Credits the server's rewards. Those that have a window of their own are kept until the player collects them.</summary>
public sealed class RewardManager : Manager, IPacketCheck<Reward>
{
    private readonly List<Reward> _savedRewards = [];

    /// <summary>The saved level-up rewards whose items a later list of the server's items already counts.</summary>
    private readonly HashSet<Reward> _countedByServer = new(ReferenceEqualityComparer.Instance);

    [Inject]
    private CurrencyManager _currencyManager;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private CampaignManager _campaignManager;

    public OneListener<Reward> REWARD_RECIEVED { get; } = new();

    /// <summary>The server would not open a chest.</summary>
    public OneListener OPEN_CHEST_REFUSED { get; } = new();

    public override void Initialize()
    {
        base.Initialize();
        _currencyManager.ITEMS_RECEIVED.Subscribe(WhileAlive, OnItemsReceived);
    }

    public void Parse(Reward reward)
    {
        switch (reward.Type)
        {
            case RewardType.LevelUp or RewardType.CampaignChapter or RewardType.CampaignMission:
                _savedRewards.Add(reward);
                break;
            case RewardType.Quest:
                _currencyManager.AddItems(reward.Items, isReward: false, CurrencySourceType.Quest, reward.Param1);
                break;
            case RewardType.Match:
                _currencyManager.AddItems(reward.Items, isReward: false, CurrencySourceType.Fight, 0);
                break;
        }

        REWARD_RECIEVED.Invoke(reward);
    }

    public Reward? GetSavedReward(RewardType type) => _savedRewards.Find(reward => reward.Type == type);

    public void CollectReward(Reward reward)
    {
        if (reward.Type == RewardType.LevelUp)
        {
            if (!_countedByServer.Contains(reward))
                _currencyManager.AddItems(reward.Items, isReward: true, CurrencySourceType.LevelUp, 0);
        }
        else if (reward.Type is RewardType.CampaignChapter or RewardType.CampaignMission)
        {
            int mission = CurrencyManagerCampaignHelper.GetID(reward.Param1, reward.Param2);
            _currencyManager.AddItems(reward.Items, isReward: false, CurrencySourceType.Campaign, mission);
        }

        _serverRequestManager.GetReward(reward.Type);
        _savedRewards.RemoveAll(saved => saved.Type == reward.Type);
        _countedByServer.RemoveWhere(saved => saved.Type == reward.Type);
    }

    /// <summary>
    /// The server credits a level-up the moment it is reached, and the client when the player collects it. A list of
    /// the server's items that comes in between, as after a reconnection, counts it already, so collecting it credits
    /// nothing more. The rewards of the campaign are credited on the server only when they are collected.
    /// </summary>
    private void OnItemsReceived()
    {
        foreach (var reward in _savedRewards.Where(saved => saved.Type == RewardType.LevelUp))
            _countedByServer.Add(reward);
    }

    /// <summary>A reward of the campaign names the chapter, and the mission, whose report it opens.</summary>
    void IPacketCheck<Reward>.Check(PacketCheck check, Reward reward) =>
        check
            .Defined(reward.Type)
            .Each(reward.Items, CurrencyManager.Item)
            .That(
                reward.Type != RewardType.CampaignChapter || _campaignManager.Has(reward.Param1),
                nameof(reward.Param1),
                $"is chapter {reward.Param1}, which the campaign does not have"
            )
            .That(
                reward.Type != RewardType.CampaignMission || _campaignManager.Has(reward.Param1, reward.Param2),
                nameof(reward.Param2),
                $"is mission {reward.Param2} of chapter {reward.Param1}, which the campaign does not have"
            );
}
