namespace Game;

/// <summary>Registers the screen between matches.</summary>
public static class LobbyFeature
{
    public static void Register(Catalog catalog) =>
        catalog.Window<LobbyAnimatedWindowMediator, LobbyWindowView>(
            WindowId.LOBBY_WINDOW,
            "Gui/Prefabs/Windows/LobbyWindowNew/LobbyWindow",
            LobbyWindowView.Template
        );
}
