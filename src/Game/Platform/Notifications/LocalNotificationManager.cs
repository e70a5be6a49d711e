/*
 * Works out when a reminder should fire, puts its text into the player's language and hands it to
 * UTNotificationsManager, and for one type also to a floating-notification provider.
 * SetNotification moves a night-time reminder to the morning and records its id under that day in
 * a dictionary, which settles clashes between moved reminders. CancelAndClearAllNotifications
 * empties the schedule and that dictionary together, and they must stay in step. Initialize picks
 * the provider, falling back to one that does nothing.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Game.Managers;

/// <summary>
/// Schedules one reminder: at night, unless the player allows it, it moves to 09:00, and one moved reminder survives per
/// morning, the one with the lowest id.
/// </summary>
public sealed partial class LocalNotificationManager : Manager
{
    public const int SafeTimeFrom = 9;
    public const int SafeTimeUntil = 22;
    public const int MultiNotificationRange = 1000;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private GameSettingsManager _settingsManager;

    [Inject]
    private UTNotificationsManager _notificationsManager;

    [Inject]
    private StorageDataManager _storage;

    private static readonly Regex _unicodeRegex = UnicodeEscape();

    /// <summary>
    /// Maps a morning, as a day number, to the id of the reminder moved there; reminders that were
    /// not moved are not in it.
    /// </summary>
    private Dictionary<int, int>? _sheduledNightNotificationsDayId;
    private IFNProvider _notificationProvider = new FloatingNotificationDefault();

    public override void Initialize()
    {
        base.Initialize();
        _sheduledNightNotificationsDayId = [];
        // The phone's plugin is there only on a phone; anywhere else the default stands in.
        _notificationProvider =
            Device.Current.Platform == RuntimePlatform.Android
                ? new FloatingNotificationAndroid()
                : new FloatingNotificationDefault();
        // Only these two exception types lead to the default provider; anything else leaves
        // Initialize.
        try
        {
            _notificationProvider.Init();
            _notificationProvider.SetDebug(false);
        }
        catch (Exception exception) when (exception is KeyNotFoundException or InvalidOperationException)
        {
            Log.Warning(Channel.Log, $"[LocalNotificationManager] no floating notifications: {exception.Message}");
            _notificationProvider = new FloatingNotificationDefault();
        }
    }

    public override void Dispose()
    {
        _sheduledNightNotificationsDayId = null;
        base.Dispose();
    }

    /// <summary>
    /// FortuneSpinForgotten is 2, so its id is 3000.
    /// </summary>
    public static int GetMultiNotificationId(LocalNotificationType type) => MultiNotificationRange * ((int)type + 1);

    /// <summary>
    /// Taking 1 off first brings an exact multiple back to its own type: 3000 gives 2999 / 1000 =
    /// 2. Ids below 1000 also give type 0, so check them with IsLocalNotificationId.
    /// </summary>
    public static LocalNotificationType GetNotificationType(int id) =>
        (LocalNotificationType)((id - 1) / MultiNotificationRange);

    public static bool IsLocalNotificationId(int id) => id >= MultiNotificationRange;

    public static bool IsFloatingNotification(LocalNotificationType type) =>
        type == LocalNotificationType.FortuneSpinForgotten;

    /// <summary>
    /// The second argument here is the delay, and the id comes from the type; the other overload
    /// takes the id there and the delay after sourceId.
    /// </summary>
    public void SetNotification(
        LocalNotificationType type,
        int delay,
        string titleKey,
        string textKey,
        int sourceId,
        params object[] pars
    ) => SetNotification(type, GetMultiNotificationId(type), titleKey, textKey, sourceId, delay, pars);

    public void SetNotification(
        LocalNotificationType type,
        int id,
        string titleKey,
        string textKey,
        int sourceId,
        int delay,
        params object[] pars
    )
    {
        if (!_notificationsManager.IsSuportedNotifications())
            return;

        Log.Info(Channel.Log, $"[LocalNotificationManager][SetNotification] {type}");
        int trigger = delay;
        var now = Time.UtcNow;
        var due = TimeZoneInfo.ConvertTimeFromUtc(now.AddSeconds(delay), TimeZoneInfo.Local);
        // Night runs from 22:00 up to, but not including, 09:00, in local time.
        if (
            !_settingsManager.CurrentSettings.NightNotifications
            && (due.Hour >= SafeTimeUntil || due.Hour < SafeTimeFrom)
        )
        {
            // Before midnight the morning is on the next date, after it on the same one: 23:00 on
            // the 10th and 03:00 on the 11th both become 09:00 on the 11th and share a day number.
            var morning = due.Date.AddDays(due.Hour >= SafeTimeUntil ? 1 : 0).AddHours(SafeTimeFrom);
            int day = (int)(morning.Date - DateTime.MinValue).TotalDays;
            var days = _sheduledNightNotificationsDayId ??= [];
            if (days.TryGetValue(day, out int earlier))
            {
                // With 2000 already there, 3000 is dropped, while 1000 cancels 2000 and takes its
                // place. The outcome does not depend on the order of the calls.
                if (earlier < id)
                    return;

                _notificationsManager.CancelNotification(earlier);
                days.Remove(day);
            }
            // Unspecified makes the conversion read the value as a clock time in the zone passed
            // with it. Going through UTC keeps the reminder at 09:00 even if the clocks change
            // overnight.
            var morningUtc = TimeZoneInfo.ConvertTimeToUtc(
                DateTime.SpecifyKind(morning, DateTimeKind.Unspecified),
                TimeZoneInfo.Local
            );
            // Counted afresh from now: at 21:00, a delay of 7200 falls at 23:00 and becomes 43200
            // seconds.
            trigger = (int)Math.Round((morningUtc - now).TotalSeconds, MidpointRounding.ToEven);
            days[day] = id;
        }

        string title = Unescape(_localizationManager.Get(titleKey));
        // Escapes are decoded after formatting, so those inside the arguments are decoded too.
        string text = Unescape(string.Format(CultureInfo.CurrentCulture, _localizationManager.Get(textKey), pars));
        _notificationsManager.ScheduleNotification(type, trigger, title, text, id, sourceId);
        // Uses the trigger after any move to the morning, so both notifications are due together.
        if (IsFloatingNotification(type) && HasFloatingPermission() && СanStartActivityInBackground())
            _notificationProvider.ScheduleNotification(
                trigger,
                type.ToString().ToLowerInvariant(),
                type.ToString(),
                title,
                text
            );
    }

    /// <summary>Also forgets the mornings, so that a cancelled reminder does not hold back a later one.</summary>
    public void CancelAndClearAllNotifications()
    {
        Log.Info(Channel.Log, "[LocalNotificationManager][CancelAndClearAllNotifications]");
        _notificationsManager.CancelAndClearAllNotifications();
        _notificationProvider.CancelNotification();
        _sheduledNightNotificationsDayId?.Clear();
    }

    /// <summary>
    /// Asks once: the mark is stored after the question, whatever the answer. When the question is
    /// skipped nothing is stored, so a later call may still ask.
    /// </summary>
    public void TryToAskPermision()
    {
        if (
            _storage.Has(StorageDataKeys.FloatingPermisionAsked)
            || HasFloatingPermission()
            || !СanStartActivityInBackground()
        )
            return;

        _notificationProvider.AskPermission();
        _storage.Set(StorageDataKeys.FloatingPermisionAsked, true);
    }

    /// <summary>
    /// AutoPermission is called only when HavePermission says no.
    /// </summary>
    public bool HasFloatingPermission() =>
        _notificationProvider.HavePermission() || _notificationProvider.AutoPermission();

    public bool СanStartActivityInBackground() => _notificationProvider.СanStartActivityInBackground();

    private static string Unescape(string text) =>
        _unicodeRegex.Replace(
            text,
            match =>
                (
                    (char)int.Parse(match.Groups[1].Value, NumberStyles.HexNumber, CultureInfo.InvariantCulture)
                ).ToString()
        );

    [GeneratedRegex(@"\\[uU]([0-9A-F]{4})")]
    private static partial Regex UnicodeEscape();
}
