namespace MVC.Mediator;

/// <summary>A registry of mediator types. Getting one creates it on first request and has its view provided.</summary>
public interface IMediatorContext : IContext
{
    /// <summary>Releases the view and disposes the mediator.</summary>
    void Unmap<T>();
    void Unmap(Type type);
    IMediatorMap<T> Map<T>();
    IMediatorMap Map(Type type);
}
