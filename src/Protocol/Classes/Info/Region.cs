namespace Protocol.Classes.Info;

/// <summary>A region for clans and leaderboards.</summary>
public class Region
{
    public string Key;
}
