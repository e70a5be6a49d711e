/*
 * Runs the drop-down menu of the top panel: it sets the menu's switches from the settings and the
 * match, opens and closes it, and carries out its entries. OpenMenu and CloseMenu are a pair that
 * share the _menuOpen lifetime and the outside-touch watcher. The entries close the menu before
 * they act.
 */
namespace Game.UI;

public sealed partial class GameHudTopPanelMediator
{
    [Inject]
    private InputManager _inputManager;

    [Inject]
    private GameSettingsManager _gameSettingsManager;

    [Inject]
    private ExitManager _exitManager;

    [Inject]
    private ITextNotificationManager _notifications;

    /// <summary>
    /// Holds the Escape subscription from OpenMenu to CloseMenu, so Escape closes the menu only
    /// while it is open.
    /// </summary>
    private readonly SerialLifetime _menuOpen = new();

    private GameHudTopSettingsView Settings => Target.SettingsView;

    private CloseOnTouchOutside<GameHudTopSettingsView>? _touchOutside;

    /// <summary>
    /// A campaign match shows Leave and hides the chat; other types do the reverse.
    /// </summary>
    private void PrepareMenu()
    {
        bool isCampaign = _matchManager.Match.Type == MatchType.Campaign;
        Settings.IsSoundMuted = !_gameSettingsManager.CurrentSettings.Sounds;
        Settings.IsMusicMuted = !_gameSettingsManager.CurrentSettings.Music;
        Settings.IsLeaveShowed = isCampaign;
        Settings.IsFiguresAvailable = _windowsManager.IsRegistered(WindowId.FIGURES_LIST);
        Settings.IsInfoAvailable = _windowsManager.IsRegistered(WindowId.FAQ_BATTLE);
        Target.IsChatShowed = !isCampaign;
    }

    private void OpenMenu()
    {
        Target.ShowPanel();
        Want(_touchOutside, true);
        _exitManager.ESCAPE_PRESSED.Subscribe(_menuOpen.Current, CloseMenu);
    }

    /// <summary>
    /// Also runs from OnHide, when the menu may be closed already, so its steps must bear being
    /// repeated.
    /// </summary>
    private void CloseMenu()
    {
        Target.HidePanel();
        Want(_touchOutside, false);
        _menuOpen.End();
    }

    private void CloseMenuWhilePanelShown()
    {
        if (Target.Node.IsActiveInHierarchy)
            CloseMenu();
    }

    /// <summary>
    /// The menu closes even if CanOpen then refuses the window.
    /// </summary>
    private void OpenFigures()
    {
        CloseMenu();
        if (_windowsManager.CanOpen(WindowId.FIGURES_LIST, _notifications))
            _windowsManager.Open(
                WindowId.FIGURES_LIST,
                new FiguresListWindowData(_gameManager.Model.GameMarketModel.Pool)
            );
    }

    private void OpenHelp()
    {
        CloseMenu();
        if (_windowsManager.CanOpen(WindowId.FAQ_BATTLE, _notifications))
            _windowsManager.ForceOpen(WindowId.FAQ_BATTLE, new FAQBattleWindowData());
    }

    private void Leave()
    {
        CloseMenu();
        _gameUIManager.LeaveClick(isShowConfirmation: true);
    }

    /// <summary>
    /// The toggle reports muted while the setting holds enabled, so true becomes
    /// ChangeSound(false).
    /// </summary>
    private void MuteSound(bool muted) => _gameSettingsManager.ChangeSound(!muted);

    private void MuteMusic(bool muted) => _gameSettingsManager.ChangeMusic(!muted);
}
