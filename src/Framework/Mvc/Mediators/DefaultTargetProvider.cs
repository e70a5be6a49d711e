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

/// <summary>Also tells the mediator when it is bound and unbound.</summary>
public class DefaultMediatorTargetProvider : DefaultTargetProvider
{
    private IMediator? _target;

    public override void Provide(object mediator, Type expected)
    {
        base.Provide(mediator, expected);
        _target = mediator as IMediator;
        if (ExpectedResult is { } view)
            _target?.Mediate(view);
    }

    public override void UnProvide()
    {
        _target?.UnMediate();
        _target = null;
        base.UnProvide();
    }
}

/// <summary>Also sets the mediator's typed target, and then binds it a second time.</summary>
public class DefaultMediatorTargetProvider<T> : DefaultMediatorTargetProvider
{
    private IMediator<T>? _target;

    public override void Provide(object mediator, Type expected)
    {
        base.Provide(mediator, expected);
        _target = mediator as IMediator<T>;
        if (_target is null || ExpectedResult is not { } view)
            return;

        _target.Target = (T)view;
        _target.Mediate(view);
    }

    public override void UnProvide()
    {
        _target?.UnMediate();
        _target?.Target = default;
        _target = null;
        base.UnProvide();
    }
}
