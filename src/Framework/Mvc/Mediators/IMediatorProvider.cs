namespace MVC.Mediator;

/// <summary>Supplies a mediator's view, at once or when it has loaded, and binds the two.</summary>
public interface IMediatorProvider : IDisposable
{
    void Provide(object mediator, Type expected);
    void UnProvide();
}

/// <summary>Marks a provider of views of type <typeparamref name="T"/>.</summary>
public interface IMediatorProvider<T> : IMediatorProvider;
