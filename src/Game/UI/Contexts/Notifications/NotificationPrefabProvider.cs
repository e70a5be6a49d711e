namespace MVC.UI.Notification;

/// <summary>Loads an overlay's view, puts it on the notification layer and binds it.</summary>
public sealed class NotificationPrefabProvider<T>(string prefabPath)
    : PrefabProvider<T, INotificationMediator<T>>(prefabPath)
    where T : Component
{
    [Inject]
    private IUILayers _layers;

    protected override bool SyncLoad => false;

    protected override void Bind(INotificationMediator<T> mediator, T view)
    {
        _layers.GetLayer(UILayer.NOTIFICATION).Add(view);
        mediator.Target = view;
        mediator.Mediate(view);
    }
}
