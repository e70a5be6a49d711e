namespace Game;

/// <summary>Registers the settings and the windows reached from them.</summary>
public static class SettingsFeature
{
    private const string AccountWindowPath = "Gui/Prefabs/Popups/LinkAccountPopup/LinkAccountPopup";

    public static void Register(Catalog catalog)
    {
        catalog.Popup<SettingsWindowMediator, SettingsWindowView>(
            WindowId.SETTINGS,
            "Gui/Prefabs/Popups/SettingsPopup/SettingsPopup",
            SettingsWindowView.Template
        );
        catalog.Popup<LanguageWindowMediator, LanguageWindowView>(
            WindowId.LANGUAGE,
            "Gui/Prefabs/Popups/ChooseLanguagePopup/ChooseLanguagePopup",
            LanguageWindowView.Template
        );
        catalog.Popup<LinkAccountMediator, AccountWindowView>(
            WindowId.LINK_ACCOUNT,
            AccountWindowPath,
            AccountWindowView.Template
        );
        catalog.Popup<RecoverAccountMediator, AccountWindowView>(
            WindowId.RECOVER_ACCOUNT,
            AccountWindowPath,
            AccountWindowView.Template
        );
        catalog.Popup<AccountFoundMediator, AccountFoundView>(
            WindowId.ACCOUNT_FOUND,
            "Gui/Prefabs/Popups/LinkAccountPopup/AccountIsFoundPopup",
            AccountFoundView.Template
        );
        catalog.Popup<AccountReplaceMediator, AccountReplaceView>(
            WindowId.ACCOUNT_REPLACE,
            "Gui/Prefabs/Popups/LinkAccountPopup/AccountReplacePopup",
            AccountReplaceView.Template
        );
        catalog.Popup<PushNotificationsPopupMediator, PushNotificationsPopupView>(
            WindowId.NOTIFICATIONS,
            "Gui/Prefabs/Popups/NotificationsPopup/NotificationsPopup",
            PushNotificationsPopupView.Template,
            PopupAnimation.FOR_BIG_POPUP
        );
        catalog.Popup<SignInWindowMediator, SignInWindowView>(
            WindowId.SIGN_IN,
            "Gui/Prefabs/Popups/SignInPopup/SignInPopup",
            SignInWindowView.Template
        );
    }
}
