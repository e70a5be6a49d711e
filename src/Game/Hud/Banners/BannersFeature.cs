namespace Game;

/// <summary>Registers the banners before and after a fight.</summary>
public static class BannersFeature
{
    private const string Folder = "Gui/Prefabs/BattleHud - Bubbles/";

    /// <summary>
    /// Builds each banner of a fight's result once and reads its mediator's members, so that its first showing, in the
    /// middle of the first battle, finds its pictures decoded and its mediator described.
    /// </summary>
    public static void Prepare(DescriptionProvider descriptions)
    {
        BattleReportMenuView.WinTemplate().Destroy();
        BattleReportMenuView.DefeatTemplate().Destroy();
        descriptions.GetProvider(typeof(WinBattleReportMenuMediator));
        descriptions.GetProvider(typeof(DefeatBattleReportMenuMediator));
    }

    public static void Register(Catalog catalog)
    {
        catalog.Menu<VersusMenuMediator, VersusMenuView>(
            MenuId.VersusMenu,
            Folder + "Versus/BattleHud - Versus",
            View<VersusMenuView>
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
