namespace Game.Models;

/// <summary>The view model of the market strip.</summary>
public class GameMarketModel : Observable
{
    public const int kStoreItemsCount = 5;

    public List<GameMarketItemModel> ChessList { get; } = [];

    public GameMarketPoolLazyModel Pool { get; } = new();

    /// <summary>The packet whose offer the slots show.</summary>
    public Guid UID { get; set; }

    public void InitChestList()
    {
        ChessList.Clear();
        for (var i = 0; i < kStoreItemsCount; i++)
            ChessList.Add(new GameMarketItemModel { MarketPosition = i });
    }
}
