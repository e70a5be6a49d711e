namespace Game.Managers;

/// <summary>Registers menu mediators with their views.</summary>
public interface IMenuMediatorManager
{
    void Map<TMediator, TView>(string prefabPath, IMediatorProvider? provider = null)
        where TView : Component;

    /// <summary>The mediator of that class; the first request creates it and starts loading its view.</summary>
    object Get(Type mediatorType);

    /// <summary>Throws the mediator and its view away, so that the next request creates both anew.</summary>
    void ReMap(Type mediatorType);

    void UnMap<T>();

    void UnloadView<T>();
}
