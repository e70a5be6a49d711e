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

    private readonly Queue<UILinkKey> _linkedKeys = new();

    protected bool _isShowed = isShowedOnStart;

    public T? Target { get; set; }

    public virtual void Mediate(object view) => throw new NotImplementedException();

    public virtual void UnMediate() => throw new NotImplementedException();

    public void Dispose() { }

    public bool IsLoaded() => throw new NotImplementedException();

    public virtual void Show() => throw new NotImplementedException();

    public virtual void Hide() => throw new NotImplementedException();

    /// <summary>Registers a control under a key until the view is taken away.</summary>
    protected void LinkUIKey(UILinkKey key, Component component) => throw new NotImplementedException();
}
