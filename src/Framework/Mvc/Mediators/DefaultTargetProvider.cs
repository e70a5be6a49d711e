namespace MVC.Mediator;

/// <summary>Serves views that are plain objects: builds one by injection and injects it into the mediator.</summary>
public class DefaultTargetProvider : IMediatorProvider
{
    [Inject]
    private IInjector _injector;

    private object? _expectedResult;

    protected object? ExpectedResult => _expectedResult;

    public virtual void Provide(object mediator, Type expected)
    {
        _injector.Map(expected).AsSingleton();
        _expectedResult = _injector.Get(expected);
        _injector.Inject(mediator);
        _injector.Unmap(expected);
    }

    public virtual void UnProvide()
    {
        (_expectedResult as IDisposable)?.Dispose();
        _expectedResult = null;
    }

    public virtual void Dispose() => UnProvide();
}
