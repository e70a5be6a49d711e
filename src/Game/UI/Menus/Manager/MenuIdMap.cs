namespace Game.Managers;

/// <summary>The menu table: the mediator class of each id.</summary>
public sealed class MenuIdMap
{
    private readonly Dictionary<MenuId, Type> _mediators = [];

    public void Map<TMediator>(MenuId id) => _mediators[id] = typeof(TMediator);

    public Type? Get(MenuId id)
    {
        if (!_mediators.TryGetValue(id, out var type))
            Log.Exception(new KeyNotFoundException($"No menu is registered as {id}."));

        return type;
    }
}
