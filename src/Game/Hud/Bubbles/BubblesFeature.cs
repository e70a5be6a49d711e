namespace Game;

/// <summary>Registers the bubbles that explain units, the market, elements and people.</summary>
public static class BubblesFeature
{
    private const string Folder = "Gui/Prefabs/BattleHud - Bubbles/";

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
        catalog.Menu<UnitInfoMenuMediator, UnitInfoMenuView>(
            MenuId.UnitInfoMenu,
            Folder + "UnitInfoMenu/UnitInfoMenuView",
            View<UnitInfoMenuView>
        );
        catalog.Menu<GoldInfoMenuMediator, GoldInfoMenuView>(
            MenuId.GoldInfoMenu,
            Folder + "GoldInfoBubble/GoldInfoMenuView",
            View<GoldInfoMenuView>
        );
        catalog.Menu<ChessChanceMenuMediator, ChessChanceMenuView>(
            MenuId.ChessChanceMenu,
            Folder + "ChessPieceChanceBubble/ChessChanceMenuView",
            View<ChessChanceMenuView>
        );
        catalog.Menu<PlayerInfoMenuMediator, PlayerInfoMenuView>(
            MenuId.PlayerInfoMenu,
            Folder + "PlayerInfoBubble/PlayerInfoMenuView",
            View<PlayerInfoMenuView>
        );
        catalog.Menu<BuffInfoMenuMediator, BuffInfoMenuView>(
            MenuId.BuffInfoMenu,
            Folder + "BuffInfoBubble/BuffInfoMenuView",
            View<BuffInfoMenuView>
        );
        catalog.Menu<StrikeInfoMenuMediator, StrikeInfoMenuView>(
            MenuId.StrikeInfoMenu,
            Folder + "StrikeInfoBubble/StrikeInfoMenuView",
            View<StrikeInfoMenuView>
        );
        catalog.Menu<SellInfoMenuMediator, SellInfoMenuView>(
            MenuId.SellInfoMenu,
            Folder + "SellInfoBubble/SellInfoMenuView",
            View<SellInfoMenuView>
        );

        foreach (var (name, drawing) in Aliases)
            Sprites.Define(name, () => Sprites.Get(drawing));
        foreach (int rarity in Enumerable.Range(1, 5))
            Sprites.Define(string.Format(GUIConstants.HeroEnergySmallFormat, rarity), () => CardShapes.Back(rarity));
        Sprites.Define(BuffInfoMenuMediator.kPlaceholderGray, () => Shapes.Chip(Tone.Dull));
        Sprites.Define(BuffInfoMenuMediator.kPlaceholderYellow, () => Shapes.Chip(Tone.Gold));
    }
}
