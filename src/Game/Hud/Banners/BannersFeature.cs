namespace Game;

/// <summary>Registers the banners before and after a fight.</summary>
public static class BannersFeature
{
    private const string Folder = "Gui/Prefabs/BattleHud - Bubbles/";

    public static void Register(Catalog catalog)
    {
        catalog.Menu<VersusMenuMediator, VersusMenuView>(
            MenuId.VersusMenu,
            Folder + "Versus/BattleHud - Versus",
            VersusMenuView.Template
        );
        catalog.Menu<WinBattleReportMenuMediator, BattleReportMenuView>(
            MenuId.WinBattleReportMenu,
            Folder + "BattleReport/WinBattleReportInfoMenuView",
            BattleReportMenuView.WinTemplate
        );
        catalog.Menu<DefeatBattleReportMenuMediator, BattleReportMenuView>(
            MenuId.DefeatBattleReportMenu,
            Folder + "BattleReport/DefeatBattleReportInfoMenuView",
            BattleReportMenuView.DefeatTemplate
        );
    }
}
