/*
 * Silences the interrupted screen, bars the exit and lets the base class bring up the loading
 * screen and close the windows. Only then does OnWindowsClosed choose between a silent restart and
 * a dialog that fits the error. Dialogs lead either to a restart or to quitting the application,
 * and Dispose allows the exit again.
 */
namespace Game.States;

/// <summary>Tells the player why the connection failed. A failure right after a resume is retried without a word.</summary>
public sealed class AppConnectionErrorState : AppCoveredState
{
    /// <summary>
    /// In seconds, and exclusive: an error exactly 5 seconds after the resume already gets a
    /// dialog.
    /// </summary>
    private const float IOS_SILENT_RECONNECT_MAX_TIME = 5;

    /// <summary>
    /// Read once, when the state is constructed, so the argument must be set before the switch. If
    /// it is missing or of another type, the error counts as a plain connection failure, and
    /// float.MaxValue keeps it from ever passing for one right after a resume.
    /// </summary>
    private readonly AppConnectionErrorStateData _data =
        AppState.ConnectionError.Arg as AppConnectionErrorStateData
        ?? new(NetworkError.ConnectionFailed, float.MaxValue);

    [Inject]
    private ExitManager _exitManager;

    [Inject]
    private IAudioManager _audioManager;

    public override bool Do()
    {
        // The channels are stopped before the menu music starts, so that nothing of the
        // interrupted screen plays on under it.
        _audioManager.Stop(AudioClipChannel.Effect);
        _audioManager.Stop(AudioClipChannel.FX);
        _audioManager.Stop(AudioClipChannel.Sound);
        _audioManager.Stop(AudioClipChannel.Music);
        _audioManager.PlayMenuMusic();
        // Lasts until Dispose, which must give the access back.
        _exitManager.IsAccessToExit = false;
        return base.Do();
    }

    public override void Dispose()
    {
        base.Dispose();
        _exitManager.IsAccessToExit = true;
    }

    protected override void OnWindowsClosed()
    {
        // A ConnectionFailed 3 seconds after the resume restarts silently if the network is
        // reachable, and shows its dialog if not. StorageFailed shows its dialog however recent
        // the resume was.
        if (
            _data.TimeAfterResume < IOS_SILENT_RECONNECT_MAX_TIME
            && Device.Current.IsNetworkReachable
            && _data.Error != NetworkError.StorageFailed
        )
            Restart();
        else
            _windowsManager.ForceOpen(WindowId.CONFIRMATION, DialogFor(_data.Error), destroyChain: true);
    }

    /// <summary>
    /// The two storage errors offer only quitting; all other errors, including those without an arm
    /// of their own, offer a restart. ConnectionBanned alone also passes a close callback, so
    /// closing its dialog restarts as well.
    /// </summary>
    private ConfirmationWindowData DialogFor(NetworkError error) =>
        error switch
        {
            NetworkError.ConnectionBanned => Retry(
                "server_maintenance",
                "server_maintenance_hint",
                "reconnect",
                onClose: Restart
            ),
            NetworkError.NATTargetNotConnected => Retry("warning", "offline_text", "offline_re"),
            NetworkError.NotEnoughSpase => Quit("err_enough_space_up", "err_enough_space_text", "ok"),
            NetworkError.StorageFailed => Quit("storage_failed_up", "storage_failed_text", "storage_failed_quit"),
            _ => Retry("warning", "connection_error_hint_1", "reconnect"),
        };

    /// <summary>A dialog that cannot be closed and whose button restarts the application.</summary>
    private ConfirmationWindowData Retry(
        string title,
        string text,
        string button,
        ConfirmationWindowCallback? onClose = null
    ) =>
        ConfirmationWindowData.CreateConfirmData(
            title,
            text,
            button,
            Restart,
            onClose,
            goBackAfterConfirmation: false,
            blocking: true
        );

    /// <summary>A dialog that cannot be closed and whose button quits the application.</summary>
    private static ConfirmationWindowData Quit(string title, string text, string button) =>
        ConfirmationWindowData.CreateConfirmData(
            title,
            text,
            button,
            Application.Quit,
            null,
            goBackAfterConfirmation: true,
            blocking: true
        );

    private void Restart() => _appStateManager.SwitchToState(AppState.Restart);
}
