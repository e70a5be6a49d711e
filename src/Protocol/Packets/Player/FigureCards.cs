using Packet;
using Protocol.Classes;

namespace Protocol.Packets.Player;

/// <summary>The levels of all the player's cards.</summary>
public class FigureCards : ServerPacket
{
    public FigureCardLevel[] Cards;
}

/// <summary>Upgrades a figure card.</summary>
public class UpFigureCardLevel : ClientPacket
{
    public int FigureID;
}

/// <summary>A card was upgraded.</summary>
public class FigureCardLevelUpped : ServerPacket
{
    public int FigureID;
    public byte Level;
}
