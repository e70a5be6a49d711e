namespace Game.Tutorial;

/// <summary>The base of the overlays' mediators: it puts the view on the notification layer and shows it while it should be.</summary>
public class TutorialMediator<T>(bool isShowedOnStart) : ITutorialMediator, INotificationMediator<T>
    where T : TutorialView
{
    [Inject]
    protected IUILayers _layers;

    [Inject]
    protected UILinkStorageManager _uiLinkStorageManager;

    [Inject]
    protected TutorialManager _tutorialManager;

    [Inject]
    protected ILocalizationManager _localizationManager;

    // Made with the mediator, which the idle guide makes ahead of the hint that binds it, with room for what most of the
    // overlays register and hear.
    private readonly Queue<UILinkKey> _linkedKeys = new(1);
    private readonly SerialLifetime _mediated = new SerialLifetime().Ready(2);

    protected bool _isShowed = isShowedOnStart;

    public T? Target { get; set; }

    /// <summary>Ends when the view is taken away.</summary>
    protected Lifetime WhileMediated => _mediated.Current;

    /// <summary>
    /// Puts the view on the notification layer, at its own scale, and shows it exactly when it should be seen. A view
    /// that already lies inside the layer, as a pooled hand does in its container, stays where it is.
    /// </summary>
    public virtual void Mediate(object view)
    {
        var target = Target ??= (T)view;
        var layer = _layers.GetLayer(UILayer.NOTIFICATION);
        if (!target.Node.IsWithin(layer.Node))
            layer.Add(target);

        target.Node.LocalScale = Vector3.One;
        target.Node.SetActive(_isShowed);
    }

    /// <summary>Unregisters the keys in the order they were registered.</summary>
    public virtual void UnMediate()
    {
        while (_linkedKeys.TryDequeue(out var key))
            _uiLinkStorageManager.Unlink(key);

        _mediated.End();
    }

    public void Dispose() { }

    public bool IsLoaded() => Target.IsAlive();

    public virtual void Show()
    {
        _isShowed = true;
        if (Target.IsAlive())
            Target.Node.SetActive(true);
    }

    public virtual void Hide()
    {
        _isShowed = false;
        if (Target.IsAlive())
            Target.Node.SetActive(false);
    }

    /// <summary>Registers a control under a key until the view is taken away.</summary>
    protected void LinkUIKey(UILinkKey key, Component component)
    {
        _linkedKeys.Enqueue(key);
        _uiLinkStorageManager.Link(key, component);
    }
}
