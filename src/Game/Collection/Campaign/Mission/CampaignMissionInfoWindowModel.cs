/*
 * Carries finished texts and flags from the mediator, which fills them once per showing, to the
 * view.
 */
namespace Game.UI.Windows;

/// <summary>What the mission's information shows.</summary>
public sealed class CampaignMissionInfoWindowModel : BaseCurrencyWindowModel
{
    public string TitleText { get; set; } = "";

    public string DescriptionText { get; set; } = "";

    public string MissionRewardText { get; set; } = "";

    public string StartText { get; set; } = "";

    public string EnergyPriceText { get; set; } = "";

    public bool IsEnoughEnergy { get; set; }

    /// <summary>Empty when the mission can be played.</summary>
    public string MissionUnAvailableText { get; set; } = "";

    /// <summary>
    /// Chooses the visible panel: the start button, or the lock notice.
    /// </summary>
    public bool IsMissionAvailable { get; set; }

    public string DifficultyText { get; set; } = "";

    /// <summary>
    /// The number of stars to light; 2 lights the first two.
    /// </summary>
    public int Difficulty { get; set; }
}
