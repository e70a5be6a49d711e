/*
 * Finds the controller for a request that names a window in two lookups: _idMap gives the type,
 * and _layerMap the controller of that type. The constructor hands both maps to the windows
 * context, which Initialize or InitializeAsync then starts. Either one ends with
 * RepeatLayerEvents, which passes the layers' events on through this manager, so listeners need
 * not know on which layer a window lives.
 */
namespace Game.Managers;

/// <summary>Owns the windows context and routes every request to the controller of the window's layer.</summary>
public sealed class WindowsManager : Manager, IWindowsManager
{
    private readonly WindowLayerMap _layerMap = new();
    private readonly WindowIdMap _idMap = new();
    private readonly WindowsContext _context;

    public WindowsManager(IContext context)
    {
        _context = new WindowsContext(context);
        _context.Install(
            new ConfigurationProcessor(),
            new InitializeProcessor(),
            new WindowsContextExtensions(),
            _layerMap,
            _idMap,
            new WindowsLayerConfiguration()
        );
    }

    public OneListener<WindowId, WindowData?> OPEN { get; } = new();
    public OneListener<WindowId> HIDE { get; } = new();
    public OneListener<WindowId> HIDE_START { get; } = new();
    public OneListener<WindowId> CLOSE { get; } = new();
    public OneListener<WindowId> SHOW { get; } = new();

    /// <summary>
    /// Adds up whole chains, so hidden history and waiting windows count too.
    /// </summary>
    public int TotalOpened => _layerMap.Collection.Sum(layer => layer.OpenedCount);

    public int TotalLoaded => _layerMap.Collection.Sum(layer => layer.LoadedCount);

    public IWindowLayerController WindowController => _layerMap[WindowType.WINDOW];

    public IWindowLayerController PopupController => _layerMap[WindowType.POPUP];

    /// <summary>
    /// Builds a new list on each read, layer by layer in mapping order.
    /// </summary>
    public List<WindowIdData> WindowIdList => [.. _layerMap.Collection.SelectMany(layer => layer.Queue)];

    /// <summary>
    /// Falls back to UNDEFINED while the layer is not mapped, where WindowController would throw.
    /// </summary>
    public WindowId CurrentWindowId => _layerMap.Get(WindowType.WINDOW)?.CurrentWindowId ?? WindowId.UNDEFINED;

    public WindowId CurrentPopupId => _layerMap.Get(WindowType.POPUP)?.CurrentWindowId ?? WindowId.UNDEFINED;

    public override void Initialize()
    {
        base.Initialize();
        _context.Initialize();
        RepeatLayerEvents();
    }

    /// <summary>
    /// Runs only as it is enumerated; the layer events are connected after the last step, so a
    /// caller who stops early gets none of them.
    /// </summary>
    public override IEnumerable InitializeAsync()
    {
        base.Initialize();
        foreach (var step in _context.InitializeAsync())
            yield return step;

        RepeatLayerEvents();
    }

    public bool IsRegistered(WindowId id) => _idMap.Contains(id);

    public void Open(WindowId id, WindowData? data = null) => LayerOf(id).Open(id, data);

    public void ForceOpen(WindowId id, WindowData? data = null, bool destroyChain = false) =>
        LayerOf(id).ForceOpen(id, data, destroyChain);

    public void Close(WindowId id) => LayerOf(id).Close(id);

    public void CloseAll(WindowType windowType) => _layerMap[windowType].CloseAll();

    public void CloseAll()
    {
        foreach (var layer in _layerMap.Collection)
            layer.CloseAll();
    }

    /// <summary>
    /// The id only selects the layer; the window that goes is the layer's current one, even if it
    /// has another id.
    /// </summary>
    public void Back(WindowId id) => LayerOf(id).Back();

    public bool Back(WindowType windowType)
    {
        var layer = _layerMap[windowType];
        // Read first, because going back can empty the chain at once; the result does not tell
        // whether the layer really moved.
        bool hadWindows = layer.OpenedCount != 0;
        layer.Back();
        return hadWindows;
    }

    public bool BackByEscape(WindowType windowType) => _layerMap.Get(windowType)?.CurrentWindow is not null;

    public WindowBackgroundType GetBackType(WindowId id) => _idMap.GetInfo(id).BackgroundType;

    public int GetAnimation(WindowId id) => _idMap.GetInfo(id).Size;

    public string? GetPathById(WindowId id) => _context.Get<WindowMediatorManager>()?.PathByType(_idMap.Get(id));

    private WindowLayerController LayerOf(WindowId id) => _layerMap[_idMap.GetWindowType(id)];

    // A line for each window that comes into view and each that closes, so that a log tells the way a player went.
    private static void LogShown(WindowId id) => Log.Info(Channel.UI, $"Window shown {id}");

    private static void LogClosed(WindowId id) => Log.Info(Channel.UI, $"Window closed {id}");

    /// <summary>
    /// BAKE is not repeated, so whoever needs it must listen to a layer controller. Layers mapped
    /// after this call are not heard.
    /// </summary>
    private void RepeatLayerEvents()
    {
        foreach (var layer in _layerMap.Collection)
        {
            layer.OPEN.Add(OPEN.Invoke);
            layer.SHOW.Add(SHOW.Invoke);
            layer.SHOW.Add(LogShown);
            layer.HIDE.Add(HIDE.Invoke);
            layer.CLOSE.Add(CLOSE.Invoke);
            layer.CLOSE.Add(LogClosed);
            layer.HIDE_START.Add(HIDE_START.Invoke);
        }
    }
}
