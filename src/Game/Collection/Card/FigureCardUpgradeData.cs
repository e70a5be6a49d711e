namespace Game.UI.Windows;

/// <summary>Opens the card window on one figure's card, and hears back when the player upgrades it or wants gold.</summary>
public sealed class FigureCardUpgradeData(int id, FigureItemModel figureModel) : WindowData
{
    /// <summary>The player chose the shop because gold was short.</summary>
    public OneListener OnShouldOpenShop { get; } = new();

    /// <summary>The card has been raised.</summary>
    public OneListener<FigureItemModel> OnCardUpgraded { get; } = new();

    public int Id => id;

    /// <summary>The tapped card's model, which the window reads and never changes.</summary>
    public FigureItemModel FigureModel => figureModel;

    public void FireCardUpgraded() => OnCardUpgraded.Invoke(FigureModel);
}
