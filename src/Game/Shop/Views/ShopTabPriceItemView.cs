/*
 * Fills the price area of a shop card from its model. Each model change rewrites the texts, the
 * icon and the active state of the panels together, so a reused card keeps no price state from the
 * item it showed before.
 */
namespace Game.UI;

/// <summary>An item of the shop with one of four price panels: plain, with a currency icon, free or sold.</summary>
public abstract class ShopTabPriceItemView<T> : ShopTabBaseItemView<T>
    where T : ShopTabItemModel
{
    protected ShopItemVisualComponent? _visual;
    internal TextOverride PriceLabel;
    internal TextOverride PriceWithIconLabel;
    internal TextOverride? FreeLabel;
    internal TextOverride? SoldLabel;
    internal ImageOverride PriceIconImage;
    internal Node PricePanel;
    internal Node PriceWithIconPanel;
    internal Node? FreePanel;
    internal Node? SoldPanel;

    protected override void OnModelChanged(T model)
    {
        base.OnModelChanged(model);
        bool hasPrice = model is { IsFree: false, IsSold: false };
        _visual?.SetType(model.VisualType);
        PriceLabel.Text = PriceWithIconLabel.Text = model.PriceText;
        PriceIconImage.SetOptionalSprite(model.PriceIcon);
        // The four conditions exclude one another, and sold wins over free: an item both free and
        // sold shows only the sold panel, and neither price panel.
        PricePanel.SetActive(hasPrice && model.PriceIcon is null);
        PriceWithIconPanel.SetActive(hasPrice && model.PriceIcon is not null);
        FreePanel?.SetActive(model is { IsFree: true, IsSold: false });
        FreeLabel?.Text = model.FreeText;
        SoldPanel?.SetActive(model.IsSold);
        SoldLabel?.Text = model.SoldText;
    }
}
