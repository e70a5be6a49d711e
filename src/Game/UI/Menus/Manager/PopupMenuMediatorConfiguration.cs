namespace Game.Managers;

/// <summary>Fills the menu table with the menus that the features have put into the catalog.</summary>
public sealed class PopupMenuMediatorConfiguration : IConfigurable, IAsyncConfigurable
{
    [Inject]
    private IMenuMediatorManager _mediatorManager;

    [Inject]
    private MenuIdMap _idMap;

    public void Config(IContext context) => Catalog.Of(context).MapMenus(this);

    public IEnumerable ConfigAsync(IContext context)
    {
        Config(context);
        yield return true;
    }

    public void Map<TMediator, TView>(MenuId id, string prefabPath)
        where TView : BaseMenuView
    {
        _idMap.Map<TMediator>(id);
        _mediatorManager.Map<TMediator, TView>(prefabPath);
    }
}
