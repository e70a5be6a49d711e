namespace Game.UI.Windows;

/// <summary>One item of a reward list; a chest can explain its contents.</summary>
public sealed class CampaignRewardItemModel : Observable
{
    /// <summary>The item's parameter: the chest's id for a chest.</summary>
    public int Id { get; set; }

    public AsyncSprite? Icon { get; set; }

    public string CountText { get; set; } = "";

    public bool IsInfoEnabled { get; set; }
}

public sealed class CampaignRewardsModel : Observable
{
    public List<CampaignRewardItemModel> Items { get; } = [];
}
