/*
 * Ties the window id to its mediator, its view and the factory that builds the view, so the popup
 * can be opened by id.
 */
namespace Game;

/// <summary>Registers the report after a match.</summary>
public static class ReportsFeature
{
    public static void Register(Catalog catalog) =>
        catalog.Popup<MatchReportWindowMediator, MatchReportWindowView>(
            WindowId.MATCH_REPORT,
            "Gui/Prefabs/Popups/ReportAfterBattle/ReportAfterBattlePopup",
            View<MatchReportWindowView>
        );
}
