namespace Protocol.Classes.Clan;

/// <summary>The state of a clan's chest.</summary>
public class ChestInfo
{
    public byte Level;
    public int Stars;
    public byte CardExperienceID;
    public DateTime ResetTime;
    public DateTime UpdateTime;
}
