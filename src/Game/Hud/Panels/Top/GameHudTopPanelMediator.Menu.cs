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

    private readonly SerialLifetime _menuOpen = new();

    private GameHudTopSettingsView Settings => Target.SettingsView;

    private CloseOnTouchOutside<GameHudTopSettingsView> TouchOutside =>
        field ??= new(_inputManager, CloseMenuWhilePanelShown);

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
        TouchOutside.Start();
        _exitManager.ESCAPE_PRESSED.Subscribe(_menuOpen.Current, CloseMenu);
    }

    private void CloseMenu()
    {
        Target.HidePanel();
        TouchOutside.Stop();
        _menuOpen.End();
    }

    private void CloseMenuWhilePanelShown()
    {
        if (Target.Node.IsActiveInHierarchy)
            CloseMenu();
    }

    private void OpenFigures()
    {
        CloseMenu();
        if (IsBuilt(WindowId.FIGURES_LIST))
            _windowsManager.Open(
                WindowId.FIGURES_LIST,
                new FiguresListWindowData(_gameManager.Model.GameMarketModel.Pool)
            );
    }

    private void OpenHelp()
    {
        CloseMenu();
        if (IsBuilt(WindowId.FAQ_BATTLE))
            _windowsManager.ForceOpen(WindowId.FAQ_BATTLE, new FAQBattleWindowData());
    }

    // A grey entry still clicks, as the lobby's do, so that it can say why nothing opens.
    private bool IsBuilt(WindowId id)
    {
        bool exists = _windowsManager.IsRegistered(id);
        if (!exists)
            _notifications.NotifyInfo("coming_soon");

        return exists;
    }

    private void Leave()
    {
        CloseMenu();
        _gameUIManager.LeaveClick(isShowConfirmation: true);
    }

    private void MuteSound(bool muted) => _gameSettingsManager.ChangeSound(!muted);

    private void MuteMusic(bool muted) => _gameSettingsManager.ChangeMusic(!muted);
}
