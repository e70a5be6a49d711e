using Protocol.Classes.Info;
using Protocol.Packets.Player;

namespace Game.UI.Windows;

public static class ActiveQuestRecord
{
    /// <summary>The active quest with its record; null without an active quest, or when no record has its id.</summary>
    public static (ActiveQuest Active, Quest Record)? WithRecord(
        this QuestManager quests,
        InitializationManager initialization
    ) =>
        quests.ActiveQuest is { } active
        && Array.Find(initialization.Info.Quests, quest => quest.ID == active.QuestID) is { } record
            ? (active, record)
            : null;
}
