using System.Globalization;

namespace Integration;

/// <summary>Passes every logged error to the crash reporter. Only phones have one; elsewhere this manager does nothing.</summary>
public class AnalyticsManager : Manager
{
    private const int MaxBreadcrumbs = 25;
    private static readonly TimeSpan DuplicateWindow = TimeSpan.FromSeconds(5);

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private AuthManager _authManager;

    [Inject]
    private IInjector _injector;

    private ICrashReporter? _reporter;

    public override void Initialize()
    {
        base.Initialize();
        _reporter = BundleRuntimeUtils.IsMobile ? _injector.Get<ICrashReporter>() : null;
        if (_reporter is null)
            return;

        _reporter.Start(Defines.GetReleaseStageName(), DuplicateWindow, MaxBreadcrumbs);
        UpdateUser();
        // The log's event stays a C# event, since it fires on whatever thread writes; it is heard for as long, though.
        WhileAlive.AddBracket(() => Log.Written += OnLogged, () => Log.Written -= OnLogged);
        _playerInfo.PLAYER_CHANGED.Subscribe(WhileAlive, UpdateUser);
    }

    private void UpdateUser()
    {
        if (_authManager.GetAuth()?.PlayerId != _playerInfo.UserId)
            return;
        var id = _playerInfo.UserId.ToString(CultureInfo.InvariantCulture);
        _reporter?.SetUser(id, _playerInfo.UserName, $"{_playerInfo.UserName}@unknown");
    }

    private void OnLogged(LogData entry)
    {
        if (entry.IsError)
            _reporter?.Notify(new Exception(Log.GetLogWithoutTime(entry)));
    }
}
