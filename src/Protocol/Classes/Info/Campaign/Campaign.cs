namespace Protocol.Classes.Info.Campaign;

/// <summary>The single-player campaign.</summary>
public class Campaign
{
    public Chapter[] Chapters;
}

/// <summary>A chapter of the campaign. Its markets draw from the figure ids in <see cref="FigurePool"/>.</summary>
public class Chapter
{
    public byte ChapterID;
    public int LocationID;
    public int HeroID;
    public string Name;
    public string Description;
    public Mission[] Missions;
    public Item[] Rewards;
    public int[] FigurePool;
}

/// <summary>A mission of a chapter.</summary>
public class Mission
{
    public byte MissionID;
    public byte RequiredMissionID;
    public int HeroID;
    public string Name;
    public string Description;
    public string Icon;
    public byte Difficulty;
    public Item[] Rewards;
    public Item[] SecondRewards;
}
