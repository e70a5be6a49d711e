namespace Game.UI.Windows;

/// <summary>What the quest window shows of the active quest, its reward and the ways to replace it.</summary>
public sealed class QuestInfoWindowModel : BaseCurrencyWindowModel
{
    public AsyncSprite? QuestIconImage { get; set; }

    public AsyncSprite? RewardIconImage { get; set; }

    public string NameText { get; set; } = "";

    public string DescriptionText { get; set; } = "";

    public string ProgressTitleText { get; set; } = "";

    public string ProgressValueText { get; set; } = "";

    public string RewardCountText { get; set; } = "";

    /// <summary>The progress as a share of the target.</summary>
    public float Progress { get; set; }

    /// <summary>The player has the crystals that a paid replacement costs.</summary>
    public bool IsEnoughItems { get; set; }

    public string ReplaceButtonText { get; set; } = "";

    public string ReplaceButtonHintText { get; set; } = "";

    public string RewardButtonText { get; set; } = "";

    public bool IsRewardEnabled { get; set; }

    /// <summary>The time of the free replacement has come.</summary>
    public bool IsFreeReplace { get; set; }

    public QuestInfoWindowReplaceTextModel ReplaceTextModel { get; } = new();
}

/// <summary>The line about replacing the quest, which the countdown redraws each second on its own.</summary>
public sealed class QuestInfoWindowReplaceTextModel : Observable
{
    public string ReplaceText { get; set; } = "";
}
