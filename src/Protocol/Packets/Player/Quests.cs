using Packet;

namespace Protocol.Packets.Player;

/// <summary>Asks for the active quest.</summary>
public class GetQuest : ClientPacket;

/// <summary>Replaces the active quest.</summary>
public class ChangeQuest : ClientPacket;

/// <summary>Claims the reward of a finished quest.</summary>
public class GetQuestReward : ClientPacket;

/// <summary>The active quest.</summary>
public class ActiveQuest : ServerPacket
{
    public int QuestID;
    public int Progress;
    public DateTime FreeResetTime;
}
