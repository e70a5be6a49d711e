namespace Game;

/// <summary>Registers the collection's and the campaign's windows, and the drawings they show.</summary>
public static class CollectionFeature
{
    private static readonly (string Name, string Glyph)[] StatIcons = [(GUIConstants.MagicPower, "glyph_sun")];

    public static void Register(Catalog catalog)
    {
        catalog.Popup<FigureCardUpgradeMediator, FigureCardUpgradeView>(
            WindowId.FIGURE_CARD_UPGRADE,
            "Gui/Prefabs/Popups/UpgradeUnitPopup/UpgradeUnitPopup",
            FigureCardUpgradeView.Template
        );
        DefineSprites();
    }

    private static void DefineSprites()
    {
        foreach (int uniqueness in Enumerable.Range(1, Tone.RarityCount))
        {
            var tone = Tone.Rarity(uniqueness);
            string stars = string.Format(GUIConstants.UniquenessSpriteFormat, uniqueness);
            Sprites.Define(stars, () => Shapes.Orb(stars, "icon_star", tone, Tone.Gold));
            string potion = string.Format(GUIConstants.HeroEnergyFormat, uniqueness);
            Sprites.Define(potion, () => Shapes.Orb(potion, "glyph_drop", tone, Tone.Silver));
        }
        foreach (var (name, glyph) in StatIcons)
            Sprites.Define(name, () => Shapes.Orb(name, $"{glyph}", Tone.Blue, Tone.Silver));
    }
}
