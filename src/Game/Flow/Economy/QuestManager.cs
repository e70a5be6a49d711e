using Protocol.Packets.Player;

namespace Game.Managers;

/// <summary>The player's active quest, and the quests seen since the lobby last showed them.</summary>
public sealed class QuestManager : Manager, IPacketCheck<ActiveQuest>
{
    private readonly List<ActiveQuest> _savedQuests = [];

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private GameParams _gameParams;

    [Inject]
    private InitializationManager _initializationManager;

    public OneListener<ActiveQuest> ACTIVE_QUEST_UPDATED { get; } = new();
    public ActiveQuest? ActiveQuest { get; private set; }
    public int QuestChangePrice => _gameParams.GetParam(GameParamsKeys.QUEST_CHANGE_PRICE, 5);
    public int QuestFreeChangeDuration => _gameParams.GetParam(GameParamsKeys.QUEST_FREE_CHANGE_DURATION, 86_400);

    public void Parse(ActiveQuest activeQuest)
    {
        // The list begins with the quest being replaced, so that the panel can animate from it.
        if (_savedQuests.Count == 0 && ActiveQuest is not null)
            _savedQuests.Add(ActiveQuest);

        ActiveQuest = activeQuest;
        _savedQuests.Add(activeQuest);
        ACTIVE_QUEST_UPDATED.Invoke(activeQuest);
    }

    public void GetQuest() => _serverRequestManager.GetQuest();

    public void ChangeQuest() => _serverRequestManager.ChangeQuest();

    public void GetQuestReward() => _serverRequestManager.GetQuestReward();

    public List<ActiveQuest> GetSavedQuests() => _savedQuests;

    public void ClearSavedQuests() => _savedQuests.Clear();

    public int GetQuestTargetProgress(Quest questInfo)
    {
        switch (questInfo.Type)
        {
            case QuestType.OpenTrophyChest or QuestType.Win:
                return questInfo.Param1;
            case QuestType.ActivateElements:
                return questInfo.Param2;
            case QuestType.MatchFigureByID or QuestType.FightFigureByPrice or QuestType.ActivateElementByID:
                return questInfo.Param3;
            default:
                Log.NotImplementedException();
                return 0;
        }
    }

    public bool IsAvailableReward() =>
        ActiveQuest is { Progress: > 0 } active
        && Array.Find(_initializationManager.Info.Quests, quest => quest.ID == active.QuestID) is { } record
        && active.Progress == GetQuestTargetProgress(record);

    /// <summary>A quest that the configuration does not know is shown as no quest, so its id is not checked.</summary>
    void IPacketCheck<ActiveQuest>.Check(PacketCheck check, ActiveQuest quest) =>
        check.NotNegative(quest.Progress).Moment(quest.FreeResetTime);
}
