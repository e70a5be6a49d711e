using System.Globalization;
using System.Text;
using Protocol.Packets.Account;

namespace Game.Managers;

/// <summary>
/// Uploads the log once, on the first exception, when the server's log settings ask for it: straight away in global
/// mode, else through the console, which it opens.
/// </summary>
public sealed class ConsoleLogHandlerManager : Manager
{
    public static readonly LogType ListenType = LogType.Exception;

    [Inject]
    private InitializationManager _initializationManager;

    [Inject]
    private GameSettingsManager _gameSettingsManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private ClientSettings _settings;

    private readonly SerialLifetime _untilInitialized = new();
    private readonly SerialLifetime _whileListening = new();
    private volatile bool _isErrorSeen;
    private int _isUploadStarted;
    private LogSettings? _logSettings;
    private LogType _type;

    /// <summary>Whether the server's log settings ask for uploads.</summary>
    public bool IsNeedSendLogs
    {
        get
        {
            _logSettings = _gameSettingsManager.GetSessionSetting<LogSettings?>(GameSessionKeys.LogSettings, null);
            return _logSettings is { IsEnabled: true, SendToDropbox: true };
        }
    }

    /// <summary>The name of an upload of the whole log: the player, the local time and the device.</summary>
    public static string ProdFileName(int playerId, DateTime now, string deviceId) =>
        string.Create(CultureInfo.InvariantCulture, $"{playerId}__{now:dd-MM-yy_HH-mm-ss}__{deviceId}.txt");

    public override void Initialize()
    {
        base.Initialize();
        HearLog(_untilInitialized.Current, OnEarlyLogged);
        _initializationManager.INITIALIZED.Subscribe(_untilInitialized.Current, OnInitialized);
    }

    public override void Dispose()
    {
        _untilInitialized.End();
        _whileListening.End();
        base.Dispose();
    }

    // The log's event fires on the thread that logged, while a lifetime belongs to the main thread: a handler that
    // has had its call is let off there, and ignores what comes in meantime.
    private static void HearLog(Lifetime scope, Action<LogType> handler) =>
        scope.AddBracket(() => Log.LOGGED += handler, () => Log.LOGGED -= handler);

    // On the thread that logged.
    private void OnEarlyLogged(LogType type)
    {
        if (type != ListenType || _isErrorSeen)
            return;
        _type = type;
        _isErrorSeen = true;
    }

    private void OnInitialized()
    {
        _untilInitialized.End();
        if (!IsNeedSendLogs)
            return;

        if (_isErrorSeen)
            OnLogged(_type);
        else
            HearLog(_whileListening.Current, OnLogged);
    }

    // On the thread that logged: the upload itself starts on the main thread, in the next frame.
    private void OnLogged(LogType type)
    {
        if (type != ListenType || Interlocked.Exchange(ref _isUploadStarted, 1) == 1)
            return;

        FrameLoop.Post(() =>
        {
            _whileListening.End();
            Upload();
        });
    }

    private void Upload()
    {
        if (_logSettings is { IsGlobal: true })
        {
            SendLogsToProdService(_playerInfo.UserId);
            return;
        }

        if (!ConsoleActivator.IsActive)
            ConsoleActivator.OpenConsole();
        ConsoleActivator.SendLogsToService();
    }

    private void SendLogsToProdService(int playerId)
    {
        string text = ConsoleActivator.GetAllLogs();
        string name = ProdFileName(playerId, Time.LocalNow, DeviceUtilities.GetDeviceId());
        // Nothing waits for the outcome.
        ConsoleLogSender.Send(_settings, _settings.AutoLogToken, name, Encoding.UTF8.GetBytes(text));
    }
}
