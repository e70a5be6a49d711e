namespace Game.Managers;

/// <summary>Starts the application flow over after a long pause, and reports the length of a short one.</summary>
public sealed class ApplicationReloadManager : Manager
{
    /// <summary>In seconds.</summary>
    public const int ReloadAfter = 300;

    [Inject]
    private IApplication _application;

    [Inject]
    private AppStateManager _appStateManager;

    private readonly OneListener<float> _appPausedListener = new();
    private long _pauseTime;
    private bool _paused;

    /// <summary>A pause too short for a restart has ended; the argument is its length in seconds.</summary>
    public OneListener<float> APP_PAUSED => _appPausedListener;

    private static long UnixNow => Time.Provider.GetUtcNow().ToUnixTimeSeconds();

    public override void Initialize()
    {
        base.Initialize();
        _application.PAUSE.Subscribe(WhileAlive, OnPause);
        _application.RESUME.Subscribe(WhileAlive, OnResume);
    }

    public void Reload() => _appStateManager.SwitchToState(AppState.Restart);

    private void OnPause()
    {
        _pauseTime = UnixNow;
        _paused = true;
        Log.Info(Channel.Log, $"ApplicationOnPause: {_pauseTime}");
    }

    private void OnResume()
    {
        long now = UnixNow;
        long diff = Math.Abs(now - _pauseTime);
        Log.Info(Channel.Log, $"ApplicationOnResume: {now}; _pauseTime: {_pauseTime}; diff: {diff}");
        if (!_paused)
            return;

        _paused = false;
        if (diff >= ReloadAfter)
            Reload();
        else
            _appPausedListener.Invoke(diff);
    }
}
