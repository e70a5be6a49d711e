/*
 * Registers the match's info bubbles under their menu ids, then gives the sprite names that their
 * code asks for a drawing. Aliases point existing names at kit icons, while the rarity backs and
 * tier placeholders are defined by functions that draw them. Mediators later look such sprites up
 * by name, so a name changed here must change there too.
 */
namespace Game;

/// <summary>Registers the bubbles that explain units, the market, elements and people.</summary>
public static class BubblesFeature
{
    /// <summary>
    /// Name is what game code requests, Drawing the kit icon that answers it.
    /// </summary>
    private static readonly (string Name, string Drawing)[] Aliases =
    [
        (GUIConstants.MaxHP, "icon_heart"),
        (GUIConstants.Armor, "icon_shield"),
        (GUIConstants.Damage, "icon_sword"),
        (GUIConstants.AttackRadius, "icon_range"),
        (GUIConstants.AttackSpeed, "icon_speed"),
        ("shop_icon_gold", "icon_coin"),
        ("shop_icon_crystal", "icon_crystal"),
        (GUIConstants.EnergyResourceSprite, "icon_energy"),
    ];

    public static void Register(Catalog catalog)
    {
        catalog.BattleMenu<UnitInfoMenuMediator, UnitInfoMenuView>(
            MenuId.UnitInfoMenu,
            "UnitInfoMenu/UnitInfoMenuView"
        );
        catalog.BattleMenu<GoldInfoMenuMediator, GoldInfoMenuView>(
            MenuId.GoldInfoMenu,
            "GoldInfoBubble/GoldInfoMenuView"
        );
        catalog.BattleMenu<ChessChanceMenuMediator, ChessChanceMenuView>(
            MenuId.ChessChanceMenu,
            "ChessPieceChanceBubble/ChessChanceMenuView"
        );
        catalog.BattleMenu<PlayerInfoMenuMediator, PlayerInfoMenuView>(
            MenuId.PlayerInfoMenu,
            "PlayerInfoBubble/PlayerInfoMenuView"
        );
        catalog.BattleMenu<BuffInfoMenuMediator, BuffInfoMenuView>(
            MenuId.BuffInfoMenu,
            "BuffInfoBubble/BuffInfoMenuView"
        );
        catalog.BattleMenu<StrikeInfoMenuMediator, StrikeInfoMenuView>(
            MenuId.StrikeInfoMenu,
            "StrikeInfoBubble/StrikeInfoMenuView"
        );
        catalog.BattleMenu<SellInfoMenuMediator, SellInfoMenuView>(
            MenuId.SellInfoMenu,
            "SellInfoBubble/SellInfoMenuView"
        );

        foreach (var (name, drawing) in Aliases)
            KitSprites.Alias(name, drawing);
        // Rarities 1 to 5, each formatted into its own sprite name. The loop variable is new in
        // each pass, so each lambda keeps its own rarity.
        foreach (int rarity in Enumerable.Range(1, 5))
            Sprites.Define(string.Format(GUIConstants.HeroEnergySmallFormat, rarity), () => CardShapes.Back(rarity));
        // The names are the mediator's constants: gray marks a tier that isn't active, yellow the
        // one that is.
        Sprites.Define(BuffInfoMenuMediator.kPlaceholderGray, () => Shapes.Chip(Tone.Dull));
        Sprites.Define(BuffInfoMenuMediator.kPlaceholderYellow, () => Shapes.Chip(Tone.Gold));
    }
}
