using Packet;
using Protocol.Types;

namespace Protocol.Packets.Player;

/// <summary>Asks for the own player's status.</summary>
public class GetStatus : ClientPacket;

/// <summary>Where the player stands: in the tutorial, the lobby or a match.</summary>
public class Status : ServerPacket
{
    public int TutorialStep;
    public GameStatus GameStatus;
    public bool IsDepositor;
    public long MatchId;

    [Secret]
    public string SupportKey;
}

/// <summary>Reports progress in the tutorial.</summary>
public class TutorialStep : ClientPacket
{
    public int Number;
    public bool NeedSendToDevToDev = true;
}
