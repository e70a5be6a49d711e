/*
 * Maps overlay mediators as singletons in the given context; mapping only registers the provider,
 * and requesting the mediator through Get sets it to work.
 */
namespace MVC.Notification;

/// <summary>Registers overlay mediators with their views.</summary>
public sealed class NotificationMediatorManager(IMediatorContext context) : IInitialize
{
    public void Map<TMediator, TTarget>(IMediatorProvider provider) =>
        context.MapSingleton(typeof(TMediator), typeof(TTarget), provider);

    public void Map<TMediator, TTarget>(string prefabPath)
        where TTarget : Component => Map<TMediator, TTarget>(new NotificationPrefabProvider<TTarget>(prefabPath));

    /// <summary>
    /// Throws KeyNotFoundException when the context returns null.
    /// </summary>
    public TMediator Get<TMediator>() => (TMediator)context.GetMapped(typeof(TMediator));

    public override void Dispose() { }
}
