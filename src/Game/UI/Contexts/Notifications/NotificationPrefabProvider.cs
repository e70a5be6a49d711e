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

    // Never cleared: a provider serves one binding, and a load that completes after the withdrawal only releases its template.
    private bool _unprovided;

    protected override bool SyncLoad => false;

    protected override bool KeepsView => keepsView;

    public override void UnProvide()
    {
        _unprovided = true;
        base.UnProvide();
    }

    protected override void OnLoaded(PrefabResult prefab)
    {
        if (_unprovided)
            UnProvide();
        else
            base.OnLoaded(prefab);
    }

    protected override void Bind(INotificationMediator<T> mediator, T view)
    {
        _layers.GetLayer(UILayer.NOTIFICATION).Add(view);
        view.Node.LocalScale = System.Numerics.Vector3.One;
        mediator.Target = view;
        mediator.Mediate(view);
    }
}
