namespace Game;

/// <summary>Registers the banners before and after a fight.</summary>
public static class BannersFeature
{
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
        catalog.BattleMenu<VersusMenuMediator, VersusMenuView>(MenuId.VersusMenu, "Versus/BattleHud - Versus");
        catalog.BattleMenu<WinBattleReportMenuMediator, BattleReportMenuView>(
            MenuId.WinBattleReportMenu,
            "BattleReport/WinBattleReportInfoMenuView",
            BattleReportMenuView.WinTemplate
        );
        catalog.BattleMenu<DefeatBattleReportMenuMediator, BattleReportMenuView>(
            MenuId.DefeatBattleReportMenu,
            "BattleReport/DefeatBattleReportInfoMenuView",
            BattleReportMenuView.DefeatTemplate
        );
    }
}
