namespace Game;

/// <summary>Registers the clans' emblems and their editor.</summary>
public static class ClansFeature
{
    public static void Register(Catalog catalog)
    {
        GerbSprites.Define();
        catalog.Popup<ClanGerbWindowMediator, ClanGerbWindowView>(
            WindowId.CLAN_GERB,
            "Gui/Prefabs/Clans/CreateGerbPopup/CreateGerbPopup",
            ClanGerbWindowView.Template,
            PopupAnimation.FOR_BIG_POPUP
        );
    }
}
