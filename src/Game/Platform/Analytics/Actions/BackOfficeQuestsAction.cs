using Protocol.Packets.Player;

namespace Game.Managers;

/// <summary>Reports the daily quest's progress, its completion and the claim of its reward.</summary>
public sealed class BackOfficeQuestsAction : BackOfficeAction
{
    [Inject]
    private QuestManager _questManager;

    [Inject]
    private InitializationManager _initializationManager;

    [Inject]
    private RewardManager _rewardManager;

    public override bool Do()
    {
        _questManager.ACTIVE_QUEST_UPDATED.Subscribe(WhileRunning, OnActiveQuestUpdated);
        _rewardManager.REWARD_RECIEVED.Subscribe(WhileRunning, OnReward);
        return false;
    }

    // A quest that the configuration does not know has no target to compare with: it is not reported.
    private void OnActiveQuestUpdated(ActiveQuest quest)
    {
        if (Array.Find(_initializationManager.Info.Quests ?? [], info => info.ID == quest.QuestID) is not { } info)
            return;

        var action =
            quest.Progress >= _questManager.GetQuestTargetProgress(info)
                ? BackOfficeQuestsActionType.Finish
                : BackOfficeQuestsActionType.Progress;
        _analytics.SendQuests(quest.QuestID, action, BackOfficeQuestsCostType.None, quest.Progress);
    }

    private void OnReward(Reward reward)
    {
        if (reward.Type == RewardType.Quest)
            _analytics.SendQuests(reward.Param1, BackOfficeQuestsActionType.Claimed, BackOfficeQuestsCostType.None, 0);
    }
}
