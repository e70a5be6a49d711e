namespace Game;

/// <summary>Registers the settings and the windows reached from them.</summary>
public static class SettingsFeature
{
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
    }
}
