namespace MVC.Mediator;

/// <summary>The behaviour of a screen element; its view is the visual object that it drives.</summary>
public interface IMediator
{
    void Mediate(object view);
    void UnMediate();
}

public interface IMediator<T> : IMediator
{
    T? Target { get; set; }
}

/// <summary>Supplies a mediator's view, at once or when it has loaded, and binds the two.</summary>
public interface IMediatorProvider : IDisposable
{
    void Provide(object mediator, Type expected);
    void UnProvide();
}

/// <summary>Marks a provider of views of type <typeparamref name="T"/>.</summary>
public interface IMediatorProvider<T> : IMediatorProvider;
