namespace Game.UI.Windows;

/// <summary>What the fortune window shows: the day's prizes and price, the spin buttons, and the prize being shown.</summary>
public sealed class FortuneWindowModel : BaseCurrencyWindowModel
{
    public string TitleText { get; set; } = "";

    public string FortuneInfoText { get; set; } = "";

    public string DayText { get; set; } = "";

    public string FreeSpinText { get; set; } = "";

    public string SpinForText { get; set; } = "";

    public string SpinPriceText { get; set; } = "";

    /// <summary>The player has the crystals that a spin costs today.</summary>
    public bool IsEnoughItems { get; set; }

    public bool IsFreeSpin { get; set; }

    /// <summary>A spin or the closing is under way: nothing may be touched.</summary>
    public bool IsUIBlocked { get; set; }

    public bool IsSpinButtonDisabled { get; set; }

    /// <summary>From 1 to 6.</summary>
    public int WinSector { get; set; }

    public int WinDay { get; set; }

    /// <summary>The day whose prizes the wheel shows.</summary>
    public int CurrentDay { get; set; }

    public FortuneTimerModel TimerModel { get; } = new();

    public FortuneWheelModel WheelModel { get; } = new();
}

/// <summary>The time to the next free spin.</summary>
public sealed class FortuneTimerModel : Observable
{
    public string TimerText { get; set; } = "";
}

/// <summary>The wheel's six prizes, and the one just won.</summary>
public sealed class FortuneWheelModel : Observable
{
    public List<FortuneItemModel> Items { get; } = [];

    public AsyncSprite? RewardIcon { get; set; }

    public string RewardText { get; set; } = "";
}

/// <summary>One sector of the wheel.</summary>
public sealed class FortuneItemModel
{
    public AsyncSprite? Icon { get; init; }

    public string CountText { get; init; } = "";
}
