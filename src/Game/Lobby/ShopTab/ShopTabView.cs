namespace Game.UI.Windows;

/// <summary>The lobby's shop page: its title over the shop's groups.</summary>
public sealed partial class ShopTabView : LobbyBasePanelView<ShopTabModel>
{
    private TextOverride _titleText;
    private ShopView _shopView;

    /// <summary>A group of the shop is wanted; the lobby opens the tab scrolled to it.</summary>
    public OneListener<ShopGroupType> SHOP_GROUP_SELECTED { get; } = new();

    public ShopView ShopView => _shopView;

    public void FireShopGroupSelected(ShopGroupType type) => SHOP_GROUP_SELECTED.Invoke(type);

    protected override void OnModelChanged(ShopTabModel model) => _titleText.Text = model.TitleText;
}
