using ClanPackets = Protocol.Packets.Clan;

namespace Game.UI.Windows;

/// <summary>The own clan as the edit form starts from it, with the player's unsaved changes.</summary>
public sealed class ClanEditWindowData : WindowData
{
    public ClanEditWindowData() { }

    public ClanEditWindowData(ClanPackets.Info info)
    {
        Name = info.Name;
        Description = info.Description;
        ClanType = info.Type;
        CountryKey = info.Region;
        Rating = info.Requirement;
        Gerb = info.Icon;
    }

    public string Name { get; set; } = "";
    public string Gerb { get; set; } = "";
    public string Description { get; set; } = "";
    public ClanType ClanType { get; set; }
    public string CountryKey { get; set; } = "";
    public long Rating { get; set; }
}
