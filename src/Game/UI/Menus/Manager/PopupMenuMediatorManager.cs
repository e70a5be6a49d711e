/*
 * Maps each mediator class to its view class and provider in the mediator context, and remembers
 * that pair. ReMap needs only the mediator class: it looks the pair up and maps it anew, which
 * gives each opening of a menu a fresh mediator.
 */
namespace Game.Managers;

/// <inheritdoc cref="IMenuMediatorManager"/>
public sealed class PopupMenuMediatorManager(IMediatorContext context) : IInitialize, IMenuMediatorManager
{
    private readonly Dictionary<Type, PopupMenuMediatorInfo> _providersMap = [];

    public void Map<TMediator, TView>(string prefabPath, IMediatorProvider? provider = null)
        where TView : Component
    {
        // Without a provider of its own, the menu's view comes from the prefab at the given path.
        provider ??= new PopupMenuPrefabProvider<TView>(prefabPath);
        // Add throws when a mediator class is mapped twice, before the context is touched.
        _providersMap.Add(typeof(TMediator), new PopupMenuMediatorInfo(typeof(TView), provider));
        context.MapSingleton(typeof(TMediator), typeof(TView), provider);
    }

    public object Get(Type mediatorType) => context.GetMapped(mediatorType);

    public void ReMap(Type mediatorType)
    {
        // Throws for a mediator class that Map has not recorded.
        var info = _providersMap[mediatorType];
        context.MapAnew(mediatorType, info.ViewType, info.Provider);
    }

    public void UnMap<T>() => context.Unmap(typeof(T));

    public void UnloadView<T>() => context.ReleaseView(typeof(T));

    public override void Dispose() { }

    private sealed record PopupMenuMediatorInfo(Type ViewType, IMediatorProvider Provider);
}
