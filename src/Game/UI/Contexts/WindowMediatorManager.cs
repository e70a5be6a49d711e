namespace MVC.UI;

/// <summary>Registers window mediators with their views, and throws them away when their windows are released.</summary>
public sealed class WindowMediatorManager(IMediatorContext context) : IInitialize
{
    private readonly Dictionary<Type, WindowMediatorInfo> _providersMap = [];

    public void Map<TMediator, TView>(string prefabPath, IMediatorProvider? provider = null)
        where TView : Component
    {
        provider ??= new WindowPrefabProvider<TView>(prefabPath);
        _providersMap.Add(typeof(TMediator), new WindowMediatorInfo(typeof(TView), provider, prefabPath));
        context.MapSingleton(typeof(TMediator), typeof(TView), provider);
    }

    public void UnMap<TMediator>()
    {
        _providersMap.Remove(typeof(TMediator));
        context.Unmap(typeof(TMediator));
    }

    public void UnloadView<TMediator>() => context.ReleaseView(typeof(TMediator));

    public void ReMap(Type mediatorType)
    {
        var info = _providersMap[mediatorType];
        context.MapAnew(mediatorType, info.ViewType, info.Provider);
    }

    public string? PathByType(Type mediatorType) => _providersMap.GetValueOrDefault(mediatorType)?.Path;

    /// <summary>The mediator of that class; the first request creates it and loads its view.</summary>
    public object Get(Type mediatorType) => context.GetMapped(mediatorType);

    public override void Dispose() { }

    private sealed record WindowMediatorInfo(Type ViewType, IMediatorProvider Provider, string Path);
}
