/*
 * Turns an item's price state into one price panel, with sold ranking above free and free above a
 * price.
 */
namespace Game.UI;

/// <summary>An item of the shop with one of four price panels: plain, with a currency icon, free or sold.</summary>
public abstract class ShopTabPriceItemView<T> : BehaviourWithModel<T>
    where T : ShopTabItemModel
{
    protected ShopItemVisualComponent? _visual;
    protected TextOverride _priceText;
    protected TextOverride _priceWithIconText;
    protected TextOverride? _freeText;
    protected TextOverride? _soldText;
    protected ImageOverride _priceIcon;
    protected Node _pricePanel;
    protected Node _priceWithIconPanel;
    protected Node? _freePanel;
    protected Node? _soldPanel;

    protected override void OnModelChanged(T model)
    {
        // The price shows only when the item is neither free nor sold; an item that is both shows
        // just the sold panel.
        bool hasPrice = model is { IsFree: false, IsSold: false };
        _visual?.SetType(model.VisualType);
        // Both priced panels get the text, since the icon alone decides which of them shows.
        _priceText.Text = _priceWithIconText.Text = model.PriceText;
        _priceIcon.AsyncSprite = model.PriceIcon;
        _priceIcon.Enabled = model.PriceIcon is not null;
        _pricePanel.SetActive(hasPrice && model.PriceIcon is null);
        _priceWithIconPanel.SetActive(hasPrice && model.PriceIcon is not null);
        // The free and sold parts may be null, for views whose cards have no such panels.
        _freePanel?.SetActive(model is { IsFree: true, IsSold: false });
        _freeText?.Text = model.FreeText;
        _soldPanel?.SetActive(model.IsSold);
        _soldText?.Text = model.SoldText;
    }
}
