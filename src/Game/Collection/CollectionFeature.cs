/*
 * Ties each window id to its mediator, view, prefab path and template, and defines the sprites
 * that these screens look up by name. Register is the single entry point: it adds the windows,
 * then one template per campaign location look, and ends with DefineSprites. The names used here
 * are the keys by which other code finds the windows, templates and sprites, so both sides must
 * change together.
 */
namespace Game;

/// <summary>Registers the collection's and the campaign's windows, and the drawings they show.</summary>
public static class CollectionFeature
{
    /// <summary>The marks of the campaign map's missions, and the stat icons that are drawn the same way.</summary>
    private static readonly (string Name, string Glyph, Tone Fill, Tone Rim)[] Orbs =
    [
        (GUIConstants.LocationMarkGreen, "icon_swords", Tone.Green, Tone.Gold),
        (GUIConstants.LocationMarkBlue, "icon_check", Tone.Blue, Tone.Silver),
        (GUIConstants.LocationMarkRed, "icon_lock", Tone.Red, Tone.Dull),
        (GUIConstants.MagicPower, "glyph_sun", Tone.Blue, Tone.Silver),
    ];

    /// <summary>
    /// Pairs a sprite name with the drawing that already exists for it; these become aliases,
    /// whereas Orbs are composed from a glyph and two tones.
    /// </summary>
    private static readonly (string Name, string Drawing)[] RewardIcons =
    [
        (GUIConstants.ItemGoldSprite, "icon_coin"),
        (GUIConstants.ItemCrystalSprite, "icon_crystal"),
        (GUIConstants.ItemEnergySprite, "icon_energy"),
        ("chest_icon_w", "icon_chest"),
    ];

    /// <summary>
    /// Popups that pass no animation or background, such as the card upgrade, use the defaults of
    /// the catalog; the comic overrides both.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.Popup<FigureCardUpgradeMediator, FigureCardUpgradeView>(
            WindowId.FIGURE_CARD_UPGRADE,
            "Gui/Prefabs/Popups/UpgradeUnitPopup/UpgradeUnitPopup",
            View<FigureCardUpgradeView>
        );
        catalog.Window<CampaignWindowMediator, CampaignWindowView>(
            WindowId.CAMPAIGN_WINDOW,
            "Gui/Prefabs/CampaignMapHud/MapHud - Campaign",
            View<CampaignWindowView>
        );
        catalog.Popup<CampaignMissionInfoWindowMediator, CampaignMissionInfoWindowView>(
            WindowId.CAMPAIGN_MISSION_INFO,
            "Gui/Prefabs/Popups/CampaignPopups/CampaignMissionInfoPopup",
            View<CampaignMissionInfoWindowView>,
            PopupAnimation.FOR_BIG_POPUP
        );
        catalog.Popup<CampaignReportWindowMediator, CampaignReportWindowView>(
            WindowId.CAMPAIGN_REPORT,
            "Gui/Prefabs/Popups/CampaignPopups/CampaignChapterCompletePopup",
            View<CampaignReportWindowView>,
            PopupAnimation.FOR_BIG_POPUP
        );
        catalog.Popup<ComicsWindowMediator, ComicsWindowView>(
            WindowId.COMICS_WINDOW,
            "Gui/Prefabs/Windows/ComicsWindow/ComicsWindow",
            View<ComicsWindowView>,
            PopupAnimation.FOR_BIG_POPUP,
            WindowBackgroundType.WITHOUT_BACKGROUND
        );
        catalog.Popup<FiguresListWindowMediator, FiguresListWindowView>(
            WindowId.FIGURES_LIST,
            "Gui/Prefabs/Windows/ListOfFiguresWindow/ListOfFiguresWindow",
            View<FiguresListWindowView>,
            PopupAnimation.FOR_BIG_POPUP
        );
        // Every look shares one view class, so the template name made from PrefabName is what
        // tells them apart; two looks with the same PrefabName would ask for the same name. The
        // lambda captures its own look, because foreach makes a new variable on each pass.
        foreach (var look in CampaignLocationView.Looks)
        {
            catalog.Template<CampaignLocationView>(
                CampaignLocationView.TemplateName(look.PrefabName),
                () => CampaignLocationView.Template(look)
            );
        }
        DefineSprites();
    }

    /// <summary>
    /// Sprites are given as functions, so a shape is described here and built when the function is
    /// called.
    /// </summary>
    private static void DefineSprites()
    {
        // Rarities count from 1, not 0: a RarityCount of 5 would give 1 to 5. FigureEnergyMediator
        // formats the same UniquenessSpriteFormat with its index to find the stars image, so
        // numbering and format must agree.
        foreach (int uniqueness in Enumerable.Range(1, Tone.RarityCount))
        {
            var tone = Tone.Rarity(uniqueness);
            string stars = string.Format(GUIConstants.UniquenessSpriteFormat, uniqueness);
            Sprites.Define(stars, () => Shapes.Orb(stars, "icon_star", tone, Tone.Gold));
        }
        foreach (var (name, glyph, fill, rim) in Orbs)
            Sprites.Define(name, () => Shapes.Orb(name, glyph, fill, rim));
        // The alias leads the game's sprite name to a drawing of the kit, so nothing new is drawn
        // for rewards.
        foreach (var (name, drawing) in RewardIcons)
            KitSprites.Alias(name, drawing);
    }
}
