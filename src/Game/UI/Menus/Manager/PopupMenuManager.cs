/*
 * Show finds the mediator class by id, obtains the mediator, hands it the data and the GUI_MENU
 * layer, and then shows it. Hide takes the menu off the record, hides it and has its mapping
 * renewed. The context must be initialized before the first Show, because the mediator manager is
 * resolved from it.
 */
namespace Game.Managers;

/// <summary>Owns the menu context, and gives every opening of a menu a fresh mediator and view.</summary>
public sealed class PopupMenuManager : Manager, IMenuManager
{
    private readonly OneListener<MenuId> _show = new();
    /// <summary>
    /// Holds the open menus only: an entry appears in Show and goes in Hide, and both display
    /// queries read it.
    /// </summary>
    private readonly Dictionary<MenuId, BaseMenuMediator> _showedMenuIds = [];
    private readonly MenuIdMap _idMap = new();
    private readonly MenuContext _context;

    [Inject]
    private IUILayers _uiLayers;

    public PopupMenuManager(IContext context)
    {
        _context = new MenuContext(context);
        _context.Install(
            new ConfigurationProcessor(),
            new InitializeProcessor(),
            new PopupMenuContextExtensions(),
            _idMap
        );
    }

    public OneListener<MenuId> SHOW => _show;

    /// <summary>
    /// Resolved on first use and kept; a failed lookup throws and stores nothing, so a later call
    /// can try again.
    /// </summary>
    private IMenuMediatorManager Mediators =>
        field ??= _context.Get<IMenuMediatorManager>() ?? throw new InvalidOperationException("Not initialized yet.");

    public override void Initialize()
    {
        base.Initialize();
        _context.Initialize();
    }

    public override IEnumerable InitializeAsync()
    {
        base.Initialize();
        return _context.InitializeAsync();
    }

    public void Show(MenuId id, MenuData data)
    {
        if (IsDisplayed(id) || _idMap.Get(id) is not { } mediatorType)
            return;

        // Recorded before the menu is initialized, so a Hide called from within that step finds
        // it.
        var menu = _showedMenuIds[id] = (BaseMenuMediator)Mediators.Get(mediatorType);
        menu.Initialization(id, data, _uiLayers.GetLayer(UILayer.GUI_MENU));

        // A view already bound shows now; one still loading shows when it is bound, after the data is set.
        ((IBaseMenuMediator)menu).Show();
        SHOW.Invoke(id);
    }

    public void Hide(MenuId id)
    {
        // Removing the entry first makes a repeated or nested Hide of the same id return here.
        if (!_showedMenuIds.Remove(id, out var menu))
            return;

        ((IBaseMenuMediator)menu).Hide();
        // Without this the next Show would get the same mediator, since mediators are mapped as
        // singletons.
        Mediators.ReMap(menu.GetType());
    }

    public bool IsDisplayed(MenuId id) => _showedMenuIds.ContainsKey(id);

    public bool IsAnyDisplayed() => _showedMenuIds.Count > 0;
}
