/*
 * Shows and hides the silence notice as the connection reports it. SetShown is the centre: it
 * records whether the notice is wanted, then loads the template or hides the view. Loading may end
 * later, so OnLoaded looks at that wish again before it creates the view. An error does not hide
 * the notice at once but waits for the next window, while a close hides it directly.
 * VISIBILITY_CHANGED follows the view itself, not the wish.
 */
namespace Game.Managers;

/// <summary>Shows a small notice while the server has been silent for some seconds.</summary>
public sealed class LowConnectionManager : Manager
{
    public const string kPrefabPath = "Gui/Prefabs/LowConnectionNotification/LowConnectionNotification";

    [Inject]
    private IPrefabManager _prefabManager;

    [Inject]
    private IUILayers _uiLayers;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private NetConnection _netConnection;

    [Inject]
    private IWindowsManager _windowsManager;

    private PrefabResult? _prefabResult;
    private LowConnectionView? _lowConnectionView;
    /// <summary>
    /// Whether the notice is wanted, which is already true while its template is still loading and
    /// there is no view.
    /// </summary>
    private bool _isShowed;

    // The next window after an error is awaited once.
    private readonly SerialLifetime _untilWindowOpened = new();

    // The notice's template is awaited once, and no longer than the manager lives.
    private readonly SerialLifetime _untilLoaded = new();

    public OneListener<bool> VISIBILITY_CHANGED { get; } = new();

    public override void Initialize()
    {
        base.Initialize();
        _netConnection.CLOSE.Subscribe(WhileAlive, OnClose);
        _netConnection.ERROR.Subscribe(WhileAlive, OnError);
        _netConnection.LOW_CONNECTION.Subscribe(WhileAlive, SetShown);
    }

    /// <summary>
    /// Both waits end first, so that neither a window nor a finished load can call back into a
    /// disposed manager.
    /// </summary>
    public override void Dispose()
    {
        _untilWindowOpened.End();
        _untilLoaded.End();
        _prefabResult?.Unload(true);
        _prefabResult = null;
        if (_lowConnectionView is { } view)
            _prefabManager.Release(view.Node);
        _lowConnectionView = null;
    }

    private void OnClose(bool ignoreOnClose) => SetShown(false);

    /// <summary>The notice stays until the error's dialog takes its place.</summary>
    private void OnError(Exception exception) =>
        _windowsManager.OPEN.Subscribe(_untilWindowOpened.Current, OnWindowOpened);

    private void OnWindowOpened(WindowId id, WindowData? data)
    {
        _untilWindowOpened.End();
        SetShown(false);
    }

    private void SetShown(bool show)
    {
        _isShowed = show;
        // A view that is already up is left alone, so a repeated call with true does not make a
        // second one.
        if (!show || !_netConnection.Connected)
            Hide();
        else if (_lowConnectionView is null)
            Load();
    }

    private void Load()
    {
        _prefabResult = _prefabManager.Get(kPrefabPath, false, PrefabPriority.Normal);
        _prefabResult.WhenLoaded(_untilLoaded.Current, OnLoaded);
    }

    private void OnLoaded(PrefabResult result)
    {
        _untilLoaded.End();
        // If the silence ends during the load, Hide finds no view and only _isShowed changes;
        // without this test the notice would then appear after the server had answered.
        if (!result.HasAsset || !_isShowed)
            return;

        _lowConnectionView = result.Instantiate().Require<LowConnectionView>();
        _uiLayers.GetLayer(UILayer.NOTIFICATION).Add(_lowConnectionView);
        _lowConnectionView.TitleLabel = _localizationManager.Get("bad_connection2");
        _lowConnectionView.IsActive = true;
        VISIBILITY_CHANGED.Invoke(true);
        // The view just created must outlive this unload, so instances are kept; Dispose passes
        // true instead.
        result.Unload(destroyInstances: false);
    }

    private void Hide()
    {
        if (_lowConnectionView is not { } view)
            return;

        // The field is cleared before the listener runs, so a call back into Hide finds nothing to
        // release twice. With no view the method returns early, so false is announced only after a
        // true.
        _lowConnectionView = null;
        VISIBILITY_CHANGED.Invoke(false);
        view.IsActive = false;
        _prefabManager.Release(view.Node);
    }
}
