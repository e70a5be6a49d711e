namespace Game.UI.Windows;

/// <summary>Opens the information of one mission.</summary>
public sealed class CampaignMissionInfoWindowData(byte chapterId, byte missionId) : BaseCurrencyWindowData
{
    public byte ChapterId => chapterId;

    public byte MissionId => missionId;
}
