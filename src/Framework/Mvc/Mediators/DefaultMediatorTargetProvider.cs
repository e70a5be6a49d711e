namespace MVC.Mediator;

/// <summary>A <see cref="DefaultTargetProvider"/> that also tells the mediator when it is bound and unbound.</summary>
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

/// <summary>One that also sets the mediator's typed target, and then binds it a second time.</summary>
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
