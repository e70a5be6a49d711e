namespace MVC.Mediator;

/// <summary>Names a mediator's view. Targeting releases the current view and keeps the mediator.</summary>
public interface IMediatorTarget
{
    IMediatorMap Target<T>(IMediatorProvider? provider = null);
    IMediatorMap Target(Type? type, IMediatorProvider? provider);
    IMediatorMap TargetProvider<T>();
}

/// <summary>Names a mediator's view of type <typeparamref name="T"/> and the provider that supplies it.</summary>
public interface IMediatorTarget<T>
{
    IMediatorMap<T> Target(IMediatorProvider<T> provider);
}
