namespace MVC;

/// <summary>The ways in which the interface maps a mediator to the view that a provider supplies.</summary>
public static class MediatorMapping
{
    /// <summary>Maps a mediator class as a singleton whose view the provider supplies.</summary>
    public static void MapSingleton(
        this IMediatorContext context,
        Type mediator,
        Type view,
        IMediatorProvider provider
    ) => context.Map(mediator).AsSingleton().Target(view, provider);

    /// <summary>Disposes a mediator with its view, so that the next request creates both anew.</summary>
    public static void MapAnew(this IMediatorContext context, Type mediator, Type view, IMediatorProvider provider)
    {
        context.Unmap(mediator);
        context.MapSingleton(mediator, view, provider);
    }

    /// <summary>Releases a mediator's view and keeps the mediator.</summary>
    public static void ReleaseView(this IMediatorContext context, Type mediator) =>
        context.Map(mediator).Target(null, null);

    public static object GetMapped(this IMediatorContext context, Type mediator) =>
        context.Get(mediator) ?? throw new KeyNotFoundException($"{mediator.Name} is not mapped.");
}
