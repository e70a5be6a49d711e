namespace Game.UI;

/// <summary>
/// Where features enter their windows, menus, HUD panels, templates and other built-in resources, one line each.
/// Templates and resources go straight to the engine; windows, menus and panels are kept for the tables of their
/// managers.
/// </summary>
public sealed class Catalog
{
    private readonly List<Action<WindowMediatorConfigurationBase>> _windows = [];
    private readonly List<Action<PopupMenuMediatorConfiguration>> _menus = [];
    private readonly List<Action<GameHUDMediatorConfiguration>> _panels = [];
    private readonly List<string> _screens = [];

    /// <summary>The template paths of the windows, popups and menus, in the order they were entered.</summary>
    public IReadOnlyList<string> Screens => _screens;

    /// <summary>The catalog that is installed in a context, or else the whole game's.</summary>
    public static Catalog Of(IContext context) => context.Get<Catalog>() ?? Features.Load();

    /// <summary>Adds a full-screen window.</summary>
    public void Window<TMediator, TView>(
        WindowId id,
        string path,
        Func<Node> template,
        WindowBackgroundType background = WindowBackgroundType.DEFAULT
    )
        where TMediator : BaseWindowMediator, IWindowMediator<TView>
        where TView : BaseWindowView
    {
        Template<TView>(path, template);
        _screens.Add(path);
        _windows.Add(table => table.MapWindow<TMediator, TView>(id, path, background));
    }

    public void Popup<TMediator, TView>(
        WindowId id,
        string path,
        Func<Node> template,
        PopupAnimation animation = PopupAnimation.FOR_MINI_POPUP,
        WindowBackgroundType background = WindowBackgroundType.DEFAULT
    )
        where TMediator : BaseWindowMediator, IWindowMediator<TView>
        where TView : BaseWindowView
    {
        Template<TView>(path, template);
        _screens.Add(path);
        _windows.Add(table => table.MapPopup<TMediator, TView>(id, path, animation, background));
    }

    public void Menu<TMediator, TView>(MenuId id, string path, Func<Node> template)
        where TMediator : BaseMenuMediator, IMenuMediator<TView>
        where TView : BaseMenuView
    {
        Template<TView>(path, template);
        _screens.Add(path);
        _menus.Add(table => table.Map<TMediator, TView>(id, path));
    }

    /// <summary>Adds a HUD panel, which the match's states load and unload rather than a manager that opens it.</summary>
    public void Panel<TMediator, TView>(string path, Func<Node> template)
        where TMediator : BaseHudMediator<TView>
        where TView : Component
    {
        Template<TView>(path, template);
        _panels.Add(table => table.MapPanel<TMediator, TView>(path));
    }

    /// <summary>Adds a template whose root carries a <typeparamref name="TRoot"/>.</summary>
    public void Template<TRoot>(string path, Func<Node> template, object? data = null)
        where TRoot : Component => Resources.AddTemplate<TRoot>(path, template, data);

    public void Template(string path, Func<Node> template, object? data = null) =>
        Resources.AddTemplate(path, template, data);

    /// <summary>Adds any other asset; it is made when first asked for.</summary>
    public void Resource(string path, Func<object> make) => Resources.Add(path, make);

    internal void MapWindows(WindowMediatorConfigurationBase table) => _windows.ForEach(map => map(table));

    internal void MapMenus(PopupMenuMediatorConfiguration table) => _menus.ForEach(map => map(table));

    internal void MapPanels(GameHUDMediatorConfiguration table) => _panels.ForEach(map => map(table));
}
