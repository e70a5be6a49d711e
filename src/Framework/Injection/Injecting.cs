namespace Injection;

/// <summary>Injection as an expression, for objects that are made and injected in one go.</summary>
public static class Injecting
{
    /// <summary>Injects an object that its owner has just made, and hands it back.</summary>
    public static T Injected<T>(this IInject inject, T made)
        where T : class
    {
        inject.Inject(made);
        return made;
    }
}
