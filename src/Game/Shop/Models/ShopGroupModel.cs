namespace Game.UI;

public enum ShopGroupRibbonType
{
    Blue,
    Orange,
}

/// <summary>A group's title and its countdown, if any.</summary>
public sealed class ShopGroupRibbonModel : Observable
{
    public string TitleText { get; set; } = "";

    /// <summary>Empty for none.</summary>
    public string HintText { get; set; } = "";

    public ShopGroupRibbonType RibbonType { get; set; }

    /// <summary>Shows the time left after its <paramref name="label"/>, counting at least one second.</summary>
    public void ShowCountdown(string label, float seconds)
    {
        HintText = TimeFormatManager.FormatDynamicTimer(Math.Max(1, (int)seconds), int.MaxValue, HintText, label);
        SetChanged();
    }
}

/// <summary>One group of the shop and its items in the order shown.</summary>
public sealed class ShopGroupModel(ShopGroupType type) : Observable
{
    public ShopGroupType Type => type;

    public ShopGroupRibbonModel RibbonModel { get; } = new();

    public List<ShopTabItemModel> ItemsData { get; } = [];

    /// <summary>The group has items; an inactive one is hidden.</summary>
    public bool IsActive { get; set; }

    /// <summary>The group shows a countdown.</summary>
    public bool HasTime { get; set; }
}

/// <summary>The groups that a shop shows, in the order in which their mediators were made.</summary>
public sealed class ShopModel : Observable
{
    public List<ShopGroupModel> GroupsData { get; } = [];
}
