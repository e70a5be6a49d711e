/*
 * Sends the player through the battle tab to the quest button, then the reward button, using the
 * sequence GuideLobbyStep builds.
 */
namespace Game.Tutorial;

/// <summary>Points the way to a quest's reward.</summary>
public sealed class GuideQuestRewardStep()
    : GuideLobbyStep(
        BackOfficeGuideStepType.QuestReward,
        UILinkKey.LobbyWindowView_Battle_Toggle,
        LobbyWindowTabType.Battle
    )
{
    /// <summary>
    /// BuildNext calls this once, as piece 3, then adds one pointer per call in array order.
    /// </summary>
    protected override ActionBase[] Pointers() =>
        [
            InTab(UILinkKey.LobbyWindowView_BattleTabView_QuestPanelView_QuestButton),
            InTab(UILinkKey.QuestInfoWindowView_RewardButton),
        ];
}
