namespace Game.UI.Windows;

/// <summary>The texts of a completed mission's or chapter's report.</summary>
public sealed class CampaignReportWindowModel : Observable
{
    public string TitleText { get; set; } = "";

    public string DescriptionText { get; set; } = "";

    public string YourRewardText { get; set; } = "";

    public string GetRewardText { get; set; } = "";

    /// <summary>The report is left only by taking its reward.</summary>
    public bool IsCloseButtonActive { get; set; }
}
