/*
 * Does two separate jobs. Reminders go to a ReminderFile that exists from Initialize to Dispose;
 * outside that span scheduling and cancelling do nothing. For push messages it gathers a
 * registration id and an account, which arrive through OnRegistrationId and OnPlayerChanged in
 * either order, and Update sends them on once both are known.
 */
using Protocol.Types;

namespace Game.Managers;

/// <summary>
/// The front of the system's local notifications and of the push registration. On a computer the notifications are kept
/// in a file of the data folder, and no push service hands out a registration id.
/// </summary>
public sealed class UTNotificationsManager : Manager
{
    public const string IMAGE_URL_DATA_KEY = "image_url";
    public const string SOURCE_ID_DATA_KEY = "source_id";

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private PlayServiceManager _playServiceManager;

    [Inject]
    private BackOfficeAnalyticsManager _backOfficeAnalyticsManager;

    [Inject]
    private ClientSettings _settings;

    private readonly SerialLifetime _playerHeard = new();
    private ReminderFile? _manager;
    private string? _key;
    private string? _account;

    /// <summary>The address of the reminders' banner picture.</summary>
    public string IMAGE_URL_DATA_VALUE => _settings.ReminderBannerUrl;

    public override void Initialize()
    {
        base.Initialize();
        _manager = ReminderFile.InDataFolder();
        _playerInfo.PLAYER_CHANGED.Subscribe(_playerHeard.Current, OnPlayerChanged);
    }

    public override void Dispose()
    {
        _playerHeard.End();
        _manager = null;
        base.Dispose();
    }

    /// <summary>
    /// LocalNotificationManager asks this first and schedules nothing when it is false.
    /// </summary>
    public bool IsSuportedNotifications() => _manager is not null;

    public void ScheduleNotification(
        LocalNotificationType type,
        int triggerInSeconds,
        string title,
        string text,
        int id,
        int sourceId,
        Dictionary<string, string>? userData = null,
        string? notificationProfile = null
    )
    {
        if (_manager is null)
            return;

        // A dictionary passed in is itself written to, so a caller that reuses one will find these
        // keys in it.
        userData ??= [];
        // Zero means no source, and the key is then left out.
        if (sourceId != 0)
            userData[SOURCE_ID_DATA_KEY] = sourceId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        userData[IMAGE_URL_DATA_KEY] = IMAGE_URL_DATA_VALUE;
        // The file keeps one reminder per id, so scheduling an id again replaces the earlier one.
        _manager.Schedule(
            new ScheduledReminder(id, GetIcon(type), Time.UtcNow.AddSeconds(triggerInSeconds), title, text, userData)
        );
    }

    public void CancelNotification(int id) => _manager?.Cancel(id);

    public void CancelAndClearAllNotifications() => _manager?.CancelAll();

    public static string GetIcon(LocalNotificationType type) => type.ToString();

    /// <summary>A registration id from the push service; none comes on a computer.</summary>
    public void OnRegistrationId(string providerName, string id)
    {
        // The log notes only that an id came, not the id itself.
        Log.Info(Channel.Log, $"[SendRegistrationId] providerName: {providerName}, an id arrived");
        _key = id;
        Update();
    }

    private void OnPlayerChanged()
    {
        // Ends the subscription on the first change, so the account is taken once for each
        // Initialize.
        _playerHeard.End();
        // The pattern also fails on a null or empty PlayerId, and the device id is used instead.
        _account = _playServiceManager is { IsAuthenticated: true, PlayerId.Length: > 0 } service
            ? service.PlayerId
            : DeviceUtilities.GetDeviceId();
        Update();
    }

    /// <summary>
    /// Runs after either half arrives and waits for the other; a new registration id later on is
    /// sent again with the same account.
    /// </summary>
    private void Update()
    {
        if (string.IsNullOrEmpty(_key) || string.IsNullOrEmpty(_account))
            return;

        // Anything that is not iOS is registered as Android, a computer included.
        var platform = Device.Current.Platform == RuntimePlatform.IOS ? Platform.IOS : Platform.Android;
        _serverRequestManager.SetPushNotificationKey(_account, _key, platform);
        _backOfficeAnalyticsManager.SetPushToken(_key);
    }
}
