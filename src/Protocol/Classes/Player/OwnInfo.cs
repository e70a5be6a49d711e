namespace Protocol.Classes.Player;

/// <summary>The part of a profile that only its owner receives, the campaign progress among it.</summary>
public class OwnInfo
{
    public bool HasChangedGeoIP;
    public DateTime FlagLimitResetTime;
    public byte ChapterID;
    public byte MissionID;
    public DateTime EnergyResetTime;
}
