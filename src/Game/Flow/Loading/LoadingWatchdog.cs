namespace Game.Managers;

/// <summary>
/// Turns a stall between connecting and the end of loading into a connection error. It goes by the application's state and
/// not by the percent, which can reach 100 while the server's data is still outstanding.
/// </summary>
public sealed class LoadingWatchdog : Manager
{
    private const float MaxStaleTime = 15;

    [Inject]
    private AppStateManager _appStateManager;

    [Inject]
    private ITimer _timer;

    [Inject]
    private TimeManager _timeManager;

    [Inject]
    private IApplication _application;

    [Inject]
    private ConnectionErrorGameManager _connectionErrorGameManager;

    private float _lastUpdateTime;
    private int _percent;

    // The loading is watched from the connection until the first state that is no part of it.
    private readonly SerialLifetime _whileLoading = new();

    public override void Initialize()
    {
        base.Initialize();
        _appStateManager.CHANGE_STATE.Subscribe(WhileAlive, OnStateChanged);
        _application.RESUME.Subscribe(WhileAlive, Rewind);
    }

    public override void Dispose() => _whileLoading.End();

    /// <summary>Takes note of progress.</summary>
    public void Feed(int percent)
    {
        _percent = percent;
        Rewind();
    }

    private void Rewind() => _lastUpdateTime = _timeManager.UnscaledTime;

    private void OnStateChanged(AppState state)
    {
        if (state == AppState.Connection)
        {
            Feed(0);
            _timer.TICK.Subscribe(_whileLoading.Current, OnTick);
        }
        else if (!state.Is(AppState.SendAnalytics, AppState.Auth, AppState.Initialization))
        {
            _whileLoading.End();
        }
    }

    private void OnTick()
    {
        float now = _timeManager.UnscaledTime;
        if (now - _lastUpdateTime <= MaxStaleTime)
            return;

        Log.Info(
            Channel.Net,
            $"[PreloaderManager] On Error! _timeManager.UnscaledTime: {now}; _lastUpdateTime: {_lastUpdateTime}; "
                + $"MaxStaleTime: {MaxStaleTime};percent: {_percent}"
        );
        _connectionErrorGameManager.ShowError(NetworkError.NATTargetNotConnected);
    }
}
