namespace Protocol.Types;

/// <summary>What a reward was granted for.</summary>
public enum RewardType
{
    LevelUp = 0,
    OpenChest = 1,
    Match = 2,
    OpenClanChest = 3,
    Quest = 4,
    CampaignMission = 5,
    CampaignChapter = 6,
}
