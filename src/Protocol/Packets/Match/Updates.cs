using Packet;
using Protocol.Types;

namespace Protocol.Packets.Match;

/// <summary>The round entered a new state.</summary>
public class StateInfo : ServerPacket
{
    public RoundState State;
    public DateTime StateTime;
}

/// <summary>The pairings of the round: the opponent's id for each player of the snapshot, in its order.</summary>
public class MatchEnemies : ServerPacket
{
    public int[] Enemies;
}

/// <summary>A player went online or offline, or left.</summary>
public class MatchPlayerStatus : ServerPacket
{
    public int PlayerId;
    public PlayerStatus Status;
}

/// <summary>A player's readiness changed.</summary>
public class PlayerReady : ServerPacket
{
    public int PlayerId;
    public ReadyState ReadyState;
}

/// <summary>A count of a player's resources.</summary>
public class MatchPlayerResources : ServerPacket
{
    public int Count;
}
