/*
 * Defines what the battle tab hands to the windows it opens; the types based on
 * BaseCurrencyWindowData also carry the event that leads to the shop.
 */
namespace Game.UI.Windows;

public sealed class SettingsWindowData : WindowData;

public sealed class ProfileWindowData : WindowData
{
    public int PlayerId { get; init; }
}

public sealed class CampaignWindowData : BaseCurrencyWindowData
{
    /// <summary>The chapter that is shown first, counted from 1.</summary>
    public byte CampaignId { get; set; }
}

public sealed class QuestInfoWindowData : BaseCurrencyWindowData;

public sealed class FortuneWindowData : BaseCurrencyWindowData;

public sealed class SaleWindowData : BaseCurrencyWindowData;
