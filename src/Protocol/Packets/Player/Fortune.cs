using Packet;

namespace Protocol.Packets.Player;

/// <summary>Spins the fortune wheel.</summary>
public class FortuneSpin : ClientPacket
{
    public int Day;
}

/// <summary>The sector at which a spin stopped.</summary>
public class FortuneReward : ServerPacket
{
    public int WinSector;
}

/// <summary>The state of the player's wheel.</summary>
public class PlayerFortuneStatus : ServerPacket
{
    public int Day;
    public bool FreeSpinAvailable;
    public DateTime NextFreeSpinTime;
}
