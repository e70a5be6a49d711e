/*
 * Turns the application's leaving and returning into reminders. Initialize listens for START and
 * RESUME and clears old reminders at once; Init, called separately, adds PAUSE and QUIT, and until
 * then nothing is scheduled. The _started flag pairs the two sides: OnQuit works only after
 * OnStart, so a pause followed by a quit schedules once. PrepareForRestart drops the leaving side,
 * after which Init may be called again.
 */
namespace Game.Managers;

/// <summary>Schedules the reminders when the player leaves the game, and cancels them all when the game is back.</summary>
public sealed class LocalNotificationHookerManager : IInitialize
{
    public const int MinSecondsBeforeNotification = 5;
    public const int ChestOpenForgottenTime = 300;
    public const float MaxEnergyFactorForNotification = 0.5f;

    [Inject]
    private IApplication _application;

    [Inject]
    private LocalNotificationManager _localNotificationManager;

    [Inject]
    private GameSettingsManager _gameSettingsManager;

    [Inject]
    private FlagsManager _flagsManager;

    [Inject]
    private ChestInfoManager _chestInfoManager;

    [Inject]
    private FortuneManager _fortuneManager;

    [Inject]
    private EnergyManager _energyManager;

    private readonly SerialLifetime _startHeard = new();
    private readonly SerialLifetime _quitHeard = new();
    private bool _started;
    private bool _inited;

    public override void Initialize()
    {
        base.Initialize();
        _application.RESUME.Subscribe(_startHeard.Current, OnStart);
        _application.START.Subscribe(_startHeard.Current, OnStart);
        // Called directly as well, so reminders are cleared even if START was raised before this
        // subscription; _started makes a repeat harmless.
        OnStart();
    }

    public void Init()
    {
        if (_inited)
            return;

        _inited = true;
        _application.PAUSE.Subscribe(_quitHeard.Current, OnQuit);
        _application.QUIT.Subscribe(_quitHeard.Current, OnQuit);
    }

    /// <summary>
    /// Stops only the scheduling on leaving; reminders already set stay, and the return side goes
    /// on listening.
    /// </summary>
    public void PrepareForRestart()
    {
        if (!_inited)
            return;

        _quitHeard.End();
        _inited = false;
    }

    public override void Dispose()
    {
        _startHeard.End();
        PrepareForRestart();
    }

    private void OnStart()
    {
        if (_started)
            return;

        _started = true;
        _localNotificationManager.CancelAndClearAllNotifications();
    }

    private void OnQuit()
    {
        if (!_started)
            return;

        _started = false;
        var settings = _gameSettingsManager.CurrentSettings;
        // There is no moment to wait for here, so the delay is a fixed 300 seconds after leaving.
        if (settings.ChestNotifications && _chestInfoManager.GetUserChestsCount() > 0)
            Schedule(
                LocalNotificationType.ChestOpenForgotten,
                "notif_short_04",
                "notif_full_04",
                ChestOpenForgottenTime
            );

        // A wait of exactly 5 seconds is already too short. The cast then drops any fraction of a
        // second.
        if (
            settings.FortuneNotifications
            && !_fortuneManager.IsFreeSpinAvailable
            && _fortuneManager.FreeSpinTimeLeft > MinSecondsBeforeNotification
        )
            Schedule(
                LocalNotificationType.FortuneSpinForgotten,
                "notif_short_14",
                "notif_full_14",
                (int)_fortuneManager.FreeSpinTimeLeft
            );

        if (
            settings.ServiceNotifications
            && !_flagsManager.IsLimitFull
            && _flagsManager.SecondsToLimitReset > MinSecondsBeforeNotification
        )
            Schedule(
                LocalNotificationType.FlagsLimitMax,
                "notif_short_11",
                "notif_full_11",
                (int)_flagsManager.SecondsToLimitReset
            );

        // Only a player at half energy or less is reminded, and the reminder is due when the
        // energy is full again.
        if (
            settings.EnergyNotifications
            && _energyManager.GetEnergyFactor() <= MaxEnergyFactorForNotification
            && _energyManager.GetTimeForFullReset() > MinSecondsBeforeNotification
        )
            Schedule(
                LocalNotificationType.EnergyLimitMax,
                "notif_short_15",
                "notif_full_15",
                (int)_energyManager.GetTimeForFullReset()
            );
    }

    /// <summary>
    /// The type's fixed id means one reminder per type. The 0 is the source id, meaning none; the
    /// int after it selects the overload that takes an id, since int matches better than object.
    /// </summary>
    private void Schedule(LocalNotificationType type, string titleKey, string textKey, int delay) =>
        _localNotificationManager.SetNotification(
            type,
            LocalNotificationManager.GetMultiNotificationId(type),
            titleKey,
            textKey,
            0,
            delay
        );
}
