namespace Game;

/// <summary>Registers the windows of buying: the confirmation, the chest's opening and the level's rewards.</summary>
public static class ShopFeature
{
    public static void Register(Catalog catalog)
    {
        catalog.Popup<BuyingConfirmationWindowMediator, BuyingConfirmationWindowView>(
            WindowId.BUYING_CONFIRMATION,
            "Gui/Prefabs/Popups/BuyingConfirmationPopup/BuyingConfirmationPopup",
            BuyingConfirmationWindowView.Template
        );
    }
}
