namespace MVC.Notification;

/// <summary>The base of a table of overlays. One mapped <c>immediately</c> starts loading its view at once.</summary>
public abstract class NotificationMediatorConfigurationBase : IConfigurable
{
    [Inject]
    private NotificationMediatorManager _mediatorManager;

    public abstract void Config(IContext context);

    protected void Map<TMediator, TTarget>(IMediatorProvider provider, bool immediately)
    {
        _mediatorManager.Map<TMediator, TTarget>(provider);
        if (immediately)
            _mediatorManager.Get<TMediator>();
    }

    protected void Map<TMediator, TTarget>(string prefabPath, bool immediately)
        where TTarget : Component =>
        Map<TMediator, TTarget>(new NotificationPrefabProvider<TTarget>(prefabPath), immediately);
}
