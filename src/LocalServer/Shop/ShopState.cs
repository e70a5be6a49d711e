namespace LocalServer.Shop;

/// <summary>What a player has bought of the offers. Stored with the profile as JSON, so its names must stay.</summary>
internal sealed class ShopState
{
    /// <summary>The day whose daily lots <see cref="DailySold"/> lists; another day has sold nothing yet.</summary>
    public DateTime DailyDate { get; set; }
    public List<int> DailySold { get; init; } = [];

    /// <summary>When the player was first shown the personal offer, from which its time runs.</summary>
    public DateTime? PersonalStart { get; set; }
    public List<int> PersonalSold { get; init; } = [];

    public bool IsDailySold(DateTime day, int lotId) => DailyDate == day && DailySold.Contains(lotId);

    public void SellDaily(DateTime day, int lotId)
    {
        if (DailyDate != day)
        {
            DailyDate = day;
            DailySold.Clear();
        }
        DailySold.Add(lotId);
    }
}
