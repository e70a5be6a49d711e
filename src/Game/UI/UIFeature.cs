/*
 * Ties each shared view's prefab path to the template that builds it, and pairs the dialog and the
 * two info menus with an id and a mediator.
 */
namespace Game;

/// <summary>Registers the dialog, the bubbles and the toast that every screen shares.</summary>
public static class UIFeature
{
    public static void Register(Catalog catalog)
    {
        catalog.Popup<ConfirmationWindowMediator, ConfirmationWindowView>(
            WindowId.CONFIRMATION,
            "Gui/Prefabs/Popups/ConfirmationPopup/ConfirmationPopup",
            View<ConfirmationWindowView>
        );
        catalog.Menu<GeneralInfoMenuMediator, GeneralInfoMenuView>(
            MenuId.GeneralInfoMenu,
            "Gui/Prefabs/GeneralInfoMenuView/GeneralInfoMenuView",
            View<GeneralInfoMenuView>
        );
        // The template comes from the view itself here, not from the generic View word.
        catalog.Menu<HeroEnergyInfoMenuMediator, HeroEnergyInfoMenuView>(
            MenuId.HeroEnergyInfoMenu,
            "Gui/Prefabs/Windows/LobbyWindowNew/LobbyInventory - Container/HeroEnergyMenuView",
            HeroEnergyInfoMenuView.Template
        );
        // The toast has neither id nor mediator here, just the path constant that its manager
        // owns.
        catalog.Template<TextNotificationView>(TextNotificationManager.TextPrefabPath, View<TextNotificationView>);
    }
}
