/*
 * Adds the buying windows to the catalog it is given, with one Popup call tying together a
 * window's mediator, view, id, path and template. Nothing is shown here; the windows are only made
 * known.
 */
namespace Game;

/// <summary>Registers the windows of buying: the shop and the sale, their confirmation and information.</summary>
public static class ShopFeature
{
    public static void Register(Catalog catalog)
    {
        // Names no animation and leaves that to Popup, while the other three windows ask for
        // FOR_BIG_POPUP.
        catalog.Popup<BuyingConfirmationWindowMediator, BuyingConfirmationWindowView>(
            WindowId.BUYING_CONFIRMATION,
            "Gui/Prefabs/Popups/BuyingConfirmationPopup/BuyingConfirmationPopup",
            View<BuyingConfirmationWindowView>
        );
        catalog.Popup<SaleWindowMediator, SaleWindowView>(
            WindowId.SALE,
            "Gui/Prefabs/Popups/SalePopups/SalePopup",
            View<SaleWindowView>,
            PopupAnimation.FOR_BIG_POPUP
        );
        catalog.Popup<ShopWindowMediator, ShopWindowView>(
            WindowId.SHOP,
            "Gui/Prefabs/Popups/ShopPopup/ShopPopup",
            View<ShopWindowView>,
            PopupAnimation.FOR_BIG_POPUP
        );
        catalog.Popup<SaleInfoWindowMediator, SaleInfoWindowView>(
            WindowId.SALE_INFO,
            "Gui/Prefabs/Popups/SalePopups/SaleInfoPopup",
            View<SaleInfoWindowView>,
            PopupAnimation.FOR_BIG_POPUP
        );
    }
}
