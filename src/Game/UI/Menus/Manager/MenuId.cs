/*
 * Keys under which the menu table finds a mediator class and the menu manager tracks open menus.
 */
namespace Game.Managers;

public enum MenuId
{
    Undefined,
    UnitInfoMenu,
    GoldInfoMenu,
    ChessChanceMenu,
    PlayerInfoMenu,
    BuffInfoMenu,
    WinBattleReportMenu,
    DefeatBattleReportMenu,
    StrikeInfoMenu,
    VersusMenu,
    SellInfoMenu,
    GeneralInfoMenu,
    ClanInfoMenu,
    ChestInfoMenu,
    HeroEnergyInfoMenu,
}
