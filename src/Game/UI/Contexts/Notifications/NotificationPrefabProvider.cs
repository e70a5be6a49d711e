namespace MVC.UI.Notification;

/// <summary>
/// Loads an overlay's view, puts it on the notification layer and binds it. One that keeps its view lets the next
/// provider of the template bind the same view again, for an overlay that comes and goes often.
/// </summary>
public sealed class NotificationPrefabProvider<T>(string prefabPath, bool keepsView = false)
    : PrefabProvider<T, INotificationMediator<T>>(prefabPath)
    where T : Component
{
    [Inject]
    private IUILayers _layers;

    protected override bool SyncLoad => false;

    protected override bool KeepsView => keepsView;

    protected override void Bind(INotificationMediator<T> mediator, T view)
    {
        _layers.GetLayer(UILayer.NOTIFICATION).Add(view);
        mediator.Target = view;
        mediator.Mediate(view);
    }
}
