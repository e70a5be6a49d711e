namespace MVC.Mediator;

/// <summary>A registry of mediator types. Getting one creates it on first request and has its view provided.</summary>
public interface IMediatorContext : IContext
{
    /// <summary>Releases the view and disposes the mediator.</summary>
    void Unmap<T>();
    void Unmap(Type type);
    IMediatorMap<T> Map<T>();
    IMediatorMap Map(Type type);

    /// <summary>
    /// Creates a singleton mediator ahead of its first request, without its view: that request then gives this one and
    /// binds its view. A mediator that is already there, or one made anew at each request, is left as it is.
    /// </summary>
    void Prepare(Type type);
}
