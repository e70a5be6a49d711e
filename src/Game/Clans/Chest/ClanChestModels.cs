namespace Game.UI.Windows;

/// <summary>The chest panel's pages.</summary>
public enum ClanChestState
{
    Chest,
    Info,
    Reward,
}

/// <summary>The chest: its level, its stars and what the player's reward will be.</summary>
public sealed class ClanChestModel : Observable
{
    public AsyncSprite? ChestIconImage { get; set; }
    public AsyncSprite? ChestRewardIconImage { get; set; }
    public float ChestStarsSliderValue { get; set; }
    public string ChestStarsText { get; set; } = "";
    public string ChestLevelActualText { get; set; } = "";
    public string ChestLevelNextText { get; set; } = "";
    public string ChestMaxLevelText { get; set; } = "";
    public string YourRewardText { get; set; } = "";
    public string RewardButtonText { get; set; } = "";
    public string ChestBonusText { get; set; } = "";
    public bool IsMaxChestLevel { get; set; }
    public ClanChestState State { get; set; }
}

/// <summary>The two countdowns: to the chest's reset and to the next potion asked for.</summary>
public sealed class ClanChestTimersModel : Observable
{
    public string ChestTimeText { get; set; } = "";
    public string DonateTimeValueText { get; set; } = "";
    public int ResetTime { get; set; }
    public int UpdateTime { get; set; }
}

/// <summary>The potion that the chest asks for, and how many of them the player may still give.</summary>
public sealed class ClanChestFigureCardModel : Observable
{
    public int StarsCount { get; set; }
    public int DonateCount { get; set; }
    public int MaxDonateCount { get; set; }
    public int CardsCount { get; set; }
    public string CardDonateText { get; set; } = "";
    public string DonateButtonText { get; set; } = "";
    public string DonateTimeLabelText { get; set; } = "";
    public bool IsDonateButtonEnabled { get; set; }
    public int CardEnergyId { get; set; }
    public AsyncSprite? CardEnergyIcon { get; set; }
    public string CardEnergyNameText { get; set; } = "";
    public string CardEnergyCountText { get; set; } = "";
}

/// <summary>What the player has given this cycle, and what the reward will hold.</summary>
public sealed class ClanChestInfoModel : Observable
{
    public string ChestLevelText { get; set; } = "";
    public AsyncSprite? ChestIconImage { get; set; }
    public string DonatedCard1 { get; set; } = "";
    public string DonatedCard2 { get; set; } = "";
    public string DonatedCard3 { get; set; } = "";
    public string DonatedNullText { get; set; } = "";
    public bool IsDonatedNullTextEnabled { get; set; }
    public string RewardGold { get; set; } = "";
    public string RewardCard1 { get; set; } = "";
    public string RewardCard2 { get; set; } = "";
    public string RewardCard3 { get; set; } = "";
    public string YourRewardText { get; set; } = "";
    public string NoRewardText { get; set; } = "";
    public string ChanceOfText { get; set; } = "";
    public string RewardCard45 { get; set; } = "";
    public bool IsRewardCardEnabled4 { get; set; }
    public bool IsRewardCardEnabled5 { get; set; }
    public bool IsRewardChanceEnabled { get; set; }
    public bool IsRewardEnabled { get; set; }
}
