namespace Game.UI.Windows;

/// <summary>What the campaign map shows around its page: the chapter and the start button.</summary>
public sealed class CampaignWindowModel : Observable
{
    /// <summary>The chapter shown, counted from 0.</summary>
    public int CurrentLocationIndex { get; set; }

    /// <summary>The shown chapter's name, over its page.</summary>
    public string ChapterName { get; set; } = "";

    public string BtnStartText { get; set; } = "";

    public string BtnStartPriceText { get; set; } = "";

    /// <summary>Shown instead of the start button while the chapter is locked.</summary>
    public string BtnStartLockedText { get; set; } = "";

    public bool IsEnoughEnergy { get; set; }

    /// <summary>The chapter lies beyond the player's current one.</summary>
    public bool IsChapterLocked { get; set; }
}

/// <summary>A mission's mark on a map page.</summary>
public sealed class CampaignLocationItemModel : Observable
{
    public AsyncSprite? Icon { get; set; }

    public bool IsCurrent { get; set; }

    /// <summary>The enemy hero's portrait, on the first mark of each run against the same hero.</summary>
    public AsyncSprite? HeroAvatar { get; set; }
}
