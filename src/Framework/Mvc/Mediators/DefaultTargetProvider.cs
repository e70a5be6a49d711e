namespace MVC.Mediator;

/// <summary>Serves views that are plain objects: builds one by injection and injects it into the mediator.</summary>
public class DefaultTargetProvider : IMediatorProvider
{
    [Inject]
    private IInjector _injector;

    protected object? ExpectedResult { get; private set; }

    public virtual void Provide(object mediator, Type expected)
    {
        _injector.Map(expected).AsSingleton();
        ExpectedResult = _injector.Get(expected);
        _injector.Inject(mediator);
        _injector.Unmap(expected);
    }

    public virtual void UnProvide()
    {
        (ExpectedResult as IDisposable)?.Dispose();
        ExpectedResult = null;
    }

    public virtual void Dispose() => UnProvide();
}
