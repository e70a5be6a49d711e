/*
 * Registers five clan popups in the catalog, tying each window id to its mediator, view, prefab
 * path and template builder. Register defines the emblem and clan sprites first and then adds the
 * popups. The ids used here are the ones other code opens the windows by, as the clan form does
 * with CLAN_GERB and CLAN_REGION for its two choosers.
 */
namespace Game;

/// <summary>Registers the clans' emblems, their editor and the clan windows.</summary>
public static class ClansFeature
{
    public static void Register(Catalog catalog)
    {
        GerbSprites.Define();
        ClanSprites.Define();
        catalog.Popup<ClanGerbWindowMediator, ClanGerbWindowView>(
            WindowId.CLAN_GERB,
            "Gui/Prefabs/Clans/CreateGerbPopup/CreateGerbPopup",
            View<ClanGerbWindowView>,
            PopupAnimation.FOR_BIG_POPUP
        );
        catalog.Popup<ClanInfoWindowMediator, ClanInfoWindowView>(
            WindowId.CLAN_INFO,
            "Gui/Prefabs/Clans/ClanInfoPopup/ClanInfoPopup",
            View<ClanInfoWindowView>,
            PopupAnimation.FOR_BIG_POPUP
        );
        catalog.Popup<ClanRegionWindowMediator, ClanRegionWindowView>(
            WindowId.CLAN_REGION,
            "Gui/Prefabs/Clans/ChooseRegionPopup/ChooseRegionPopup",
            View<ClanRegionWindowView>,
            PopupAnimation.FOR_BIG_POPUP
        );
        catalog.Popup<ClanChestInfoWindowMediator, ClanChestInfoWindowView>(
            WindowId.CLAN_CHEST_INFO,
            "Gui/Prefabs/Clans/ClanChestInfoPopup/ClanChestInfoPopup",
            View<ClanChestInfoWindowView>,
            PopupAnimation.FOR_BIG_POPUP
        );
        // Unlike the four popups above, this one passes no animation argument.
        catalog.Popup<ClanEditWindowMediator, ClanEditWindowView>(
            WindowId.CLAN_EDIT,
            "Gui/Prefabs/Clans/ClanEditPopup/ClanEditPopup",
            View<ClanEditWindowView>
        );
    }
}
