using ClanPackets = Protocol.Packets.Clan;

namespace Game.Managers.Actions;

/// <summary>The four replies that describe the player's own clan.</summary>
public sealed class OwnClanInfo
{
    public ClanPackets.ShortInfo? ShortInfo { get; set; }
    public ClanPackets.Chat.List? Messages { get; set; }
    public ClanPackets.Chest.WideInfo? WideInfo { get; set; }
    public ClanPackets.Member.Info? OwnMember { get; set; }
}
