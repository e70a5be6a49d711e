namespace Game.Managers;

/// <summary>Packs a chapter and a mission into the source id under which campaign currency movements are logged.</summary>
public static class CurrencyManagerCampaignHelper
{
    public const int kMultiplier = 100;

    public static int GetID(int chapter, int mission) => mission + (chapter - 1) * kMultiplier;

    public static int GetChapter(int id) => id / kMultiplier + 1;

    public static int GetMission(int id) => id % kMultiplier;
}
