namespace MVC.Mediator;

/// <summary>Says how one mediator type is produced (as a singleton unless told otherwise) and which view belongs to it.</summary>
public interface IMediatorMap : IMediatorTarget
{
    IMediatorTarget ToFactory<T>();
    IMediatorTarget ToFactory(Type type);
    IMediatorTarget AsFactory();
    IMediatorTarget ToValue(object value);
    IMediatorTarget ToSingleton<T>(bool oneInstance = true);
    IMediatorTarget ToSingleton(Type type, bool oneInstance = true);
    IMediatorTarget ToProvider(IProvider provider);
    IMediatorTarget AsSingleton();
}

public interface IMediatorMap<T> : IMediatorMap, IMediatorTarget<T>;
