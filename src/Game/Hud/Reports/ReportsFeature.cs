namespace Game.UI;

/// <summary>Registers the banners after a fight and the report after a match.</summary>
public static class ReportsFeature
{
    private const string Banners = "Gui/Prefabs/BattleHud - Bubbles/BattleReport/";

    public static void Register(Catalog catalog)
    {
        catalog.Menu<WinBattleReportMenuMediator, BattleReportMenuView>(
            MenuId.WinBattleReportMenu,
            Banners + "WinBattleReportInfoMenuView",
            BattleReportMenuView.WinTemplate
        );
        catalog.Menu<DefeatBattleReportMenuMediator, BattleReportMenuView>(
            MenuId.DefeatBattleReportMenu,
            Banners + "DefeatBattleReportInfoMenuView",
            BattleReportMenuView.DefeatTemplate
        );
        catalog.Popup<MatchReportWindowMediator, MatchReportWindowView>(
            WindowId.MATCH_REPORT,
            "Gui/Prefabs/Popups/ReportAfterBattle/ReportAfterBattlePopup",
            MatchReportWindowView.Template
        );
    }
}
