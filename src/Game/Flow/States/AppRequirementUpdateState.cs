/*
 * Covers the game with a blocking confirmation window and keeps the application flow here, as no
 * method switches to another state. OpenDialog is called on entry and again after each visit to
 * the store. The exit manager's flag is off while the state runs, and Dispose turns it back on.
 */
namespace Game.States;

/// <summary>The client is too old. Its dialog never goes away: it can only open the store, or quit.</summary>
public sealed class AppRequirementUpdateState : AppActionState
{
    [Inject]
    private PreloaderComponent _preloaderComponent;

    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private ExitManager _exitManager;

    [Inject]
    private GameParams _gameParams;

    [Inject]
    private ClientSettings _settings;

    public override bool Do()
    {
        _preloaderComponent.EnableCanvas();
        OpenDialog();
        _exitManager.IsAccessToExit = false;
        return false;
    }

    public override void Dispose() => _exitManager.IsAccessToExit = true;

    private void OpenDialog()
    {
        var dialog = new ConfirmationWindowData("update_up", "update_text")
        {
            ButtonText = "update",
            CallAction = OpenStore,
            CloseCallback = Application.Quit,
            Blocking = true,
        };
        _windowsManager.CloseAll();
        _windowsManager.ForceOpen(WindowId.CONFIRMATION, dialog, destroyChain: true);
    }

    private void OpenStore()
    {
        // The server's game parameters can redirect Android and iOS players to another address;
        // the client's own setting serves as the fallback, and as the address on other platforms.
        Application.OpenUrl(
            Device.Current.Platform switch
            {
                RuntimePlatform.Android => _gameParams.GetParam(
                    GameParamsKeys.PATH_TO_ANDROID_UPDATE,
                    _settings.UpdateUrl
                ),
                RuntimePlatform.IOS => _gameParams.GetParam(GameParamsKeys.PATH_TO_IOS_UPDATE, _settings.UpdateUrl),
                _ => _settings.UpdateUrl,
            }
        );
        // Coming back from the store without an update must meet the same dialog again.
        OpenDialog();
    }
}
