/*
 * Adds the settings popups to the catalog, each with a window id, a prefab path, a view factory
 * and the mediator that drives it. The settings window opens others by id and first checks that
 * the id is registered, so removing an entry it leads to makes its button show a "coming soon"
 * notice instead of the window.
 */
namespace Game;

/// <summary>Registers the settings and the windows reached from them.</summary>
public static class SettingsFeature
{
    /// <summary>
    /// Shared by the link and the recover window, so a change here reaches both.
    /// </summary>
    private const string AccountWindowPath = "Gui/Prefabs/Popups/LinkAccountPopup/LinkAccountPopup";

    public static void Register(Catalog catalog)
    {
        catalog.Popup<SettingsWindowMediator, SettingsWindowView>(
            WindowId.SETTINGS,
            "Gui/Prefabs/Popups/SettingsPopup/SettingsPopup",
            View<SettingsWindowView>
        );
        // Opened from the settings window's language button.
        catalog.Popup<LanguageWindowMediator, LanguageWindowView>(
            WindowId.LANGUAGE,
            "Gui/Prefabs/Popups/ChooseLanguagePopup/ChooseLanguagePopup",
            View<LanguageWindowView>
        );
        // These two differ only in mediator and id, so they go through the helper; the account
        // windows after them have views of their own and are registered directly.
        AccountPopup<LinkAccountMediator>(catalog, WindowId.LINK_ACCOUNT);
        AccountPopup<RecoverAccountMediator>(catalog, WindowId.RECOVER_ACCOUNT);
        catalog.Popup<AccountFoundMediator, AccountFoundView>(
            WindowId.ACCOUNT_FOUND,
            "Gui/Prefabs/Popups/LinkAccountPopup/AccountIsFoundPopup",
            View<AccountFoundView>
        );
        catalog.Popup<AccountReplaceMediator, AccountReplaceView>(
            WindowId.ACCOUNT_REPLACE,
            "Gui/Prefabs/Popups/LinkAccountPopup/AccountReplacePopup",
            View<AccountReplaceView>
        );
        // Names an animation for big popups, while the other registrations here leave that
        // argument out.
        catalog.Popup<PushNotificationsPopupMediator, PushNotificationsPopupView>(
            WindowId.NOTIFICATIONS,
            "Gui/Prefabs/Popups/NotificationsPopup/NotificationsPopup",
            View<PushNotificationsPopupView>,
            PopupAnimation.FOR_BIG_POPUP
        );
        catalog.Popup<SignInWindowMediator, SignInWindowView>(
            WindowId.SIGN_IN,
            "Gui/Prefabs/Popups/SignInPopup/SignInPopup",
            View<SignInWindowView>
        );
    }

    /// <summary>The link and the recover windows are one template, each with its own mediator.</summary>
    private static void AccountPopup<TMediator>(Catalog catalog, WindowId id)
        where TMediator : BaseWindowMediator, IWindowMediator<AccountWindowView> =>
        catalog.Popup<TMediator, AccountWindowView>(id, AccountWindowPath, View<AccountWindowView>);
}
