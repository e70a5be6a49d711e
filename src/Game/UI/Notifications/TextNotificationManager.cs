/*
 * NotifyInfo stores the message and requests the prefab; once that is loaded, ShowToast creates or
 * reuses the view, sets its text and starts the clip. The end of the clip or a closed connection
 * leads to RemoveToast, which releases the view. Two lifetimes keep the waits apart: one for
 * loading, one for the toast on the screen.
 */
namespace Game.Managers;

/// <summary>Keeps at most one toast on the screen; a new message replaces the text and starts it over.</summary>
public sealed class TextNotificationManager : Manager, ITextNotificationManager
{
    public const string TextPrefabPath = "Gui/Prefabs/NotificationText/NotificationText";

    [Inject]
    private IPrefabManager _prefabManager;

    [Inject]
    private IUILayers _uiLayers;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private NetConnection _netConnection;

    private readonly SerialLifetime _loading = new();

    /// <summary>Ends when the toast is taken off the screen.</summary>
    private readonly SerialLifetime _whileToast = new();
    private TextNotificationView? _toast;
    private string _notifyMessage = "";

    public override void Initialize()
    {
        base.Initialize();
        _netConnection.CLOSE.Subscribe(WhileAlive, OnConnectionClosed);
    }

    public void NotifyError(string message) => NotifyInfo(message);

    public void NotifyInfo(string message)
    {
        // Kept in a field because ShowToast reads it only after loading: if "A" and then "B"
        // arrive meanwhile, "B" is shown.
        _notifyMessage = message;
        var prefab = _prefabManager.Get(TextPrefabPath, false, PrefabPriority.Normal);
        prefab.WhenLoaded(_loading.Current, ShowToast);
    }

    private void ShowToast(PrefabResult prefab)
    {
        // Ends the waits still pending under this lifetime, so several messages sent during one
        // load start a single toast.
        _loading.End();
        if (!prefab.HasAsset)
            return;

        // A toast still on the screen is reused; a missing or destroyed one is replaced by a new
        // instance.
        if (_toast is not { IsDestroyed: false })
            _toast = prefab.Instantiate().Require<TextNotificationView>();

        _uiLayers.GetLayer(UILayer.NOTIFICATION).Add(_toast);
        _toast.TitleLabel = _localizationManager.Get(_notifyMessage);
        // Drops the subscription of the previous run. The new one must come before StartShow,
        // which reports the end at once when there is no clip to play.
        _whileToast.End();
        _toast.SHOW_ANIMATION_END.Subscribe(_whileToast.Current, RemoveToast);
        _toast.StartShow();
        // Gives the prefab back but keeps its instances, as the toast is still showing.
        prefab.Unload(destroyInstances: false);
    }

    private void OnConnectionClosed(bool _) => RemoveToast();

    private void RemoveToast()
    {
        _whileToast.End();
        // A view destroyed elsewhere is only forgotten, not released.
        if (_toast is { IsDestroyed: false })
            _prefabManager.Release(_toast.Node);

        _toast = null;
    }
}
