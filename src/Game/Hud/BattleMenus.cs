namespace Game;

/// <summary>Enters the bubbles and banners of a match, whose templates all live in one folder.</summary>
internal static class BattleMenus
{
    private const string Folder = "Gui/Prefabs/BattleHud - Bubbles/";

    /// <summary>Enters a menu whose view builds its own tree, under <paramref name="name"/> in the folder.</summary>
    public static void BattleMenu<TMediator, TView>(this Catalog catalog, MenuId id, string name)
        where TMediator : BaseMenuMediator, IMenuMediator<TView>
        where TView : BaseMenuView, ITemplated, new() => catalog.BattleMenu<TMediator, TView>(id, name, View<TView>);

    public static void BattleMenu<TMediator, TView>(this Catalog catalog, MenuId id, string name, Func<Node> template)
        where TMediator : BaseMenuMediator, IMenuMediator<TView>
        where TView : BaseMenuView => catalog.Menu<TMediator, TView>(id, Folder + name, template);
}
