/*
 * Bundles the tables and parameter sets of the game into one server packet, so they arrive
 * together rather than piece by piece. Locations is the only member declared as possibly null.
 */
using Packet;
using Protocol.Classes.Info;
using Protocol.Classes.Info.Campaign;

namespace Protocol.Packets;

/// <summary>The game's whole configuration.</summary>
[SerializationOptionNone]
public class BasicInfo : ServerPacket
{
    public Language[] Languages;
    /// <summary>
    /// The values are text here, while EffectsParams holds numbers.
    /// </summary>
    public Dictionary<string, string> GameParams;
    public Region[] Regions;
    public PlayerLevel[] PlayerLevels;
    public FightInfo Fight;
    public MatchInfo Match;
    public FAQ[] FAQ;
    public Avatar[] Avatars;
    public Lot[] Lots;
    public Dictionary<string, float> EffectsParams;
    public HeroInfo[] Heroes;
    public ChestInfo[] Chests;
    public Quest[] Quests;
    public Fortune Fortune;
    public ClanChest ClanChest;
    public Campaign Campaign;
    public Location[]? Locations;
}
