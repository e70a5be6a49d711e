namespace Game.UI.Windows;

/// <summary>Keeps a flags panel up to date while it is shown, counting down to the next flag below the limit.</summary>
public sealed class LobbyUserFlagsPanelMediator(LobbyUserFlagsPanelView view)
{
    [Inject]
    private FlagsManager _flagsManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private ITimer _timer;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private IMenuManager _menuManager;

    public void Show()
    {
        view.Node.SetActive(true);
        view.FLAGS_CLICKED.Add(OnFlagsClicked);
        _playerInfo.PLAYER_CHANGED.Add(UpdateTexts);
        UpdateTexts();
    }

    public void Hide()
    {
        _playerInfo.PLAYER_CHANGED.Remove(UpdateTexts);
        _timer.ONE_SECOND_TICK.Remove(UpdateTexts);
        view.FLAGS_CLICKED.Remove(OnFlagsClicked);
        view.Node.SetActive(false);
        _menuManager.Hide(MenuId.GeneralInfoMenu);
    }

    private void UpdateTexts()
    {
        view.FlagsCountText = $"{_flagsManager.Flags}/{_flagsManager.FlagsLimit}";
        if (_flagsManager.IsLimitFull)
        {
            view.FlagsIncomeText = _localizationManager.Get("max_limit");
            _timer.ONE_SECOND_TICK.Remove(UpdateTexts);
            return;
        }

        string time = TimeFormatManager.FormatDynamicTimer(_flagsManager.GetTimerValue, maxCounter: 2);
        view.FlagsIncomeText = $"+1 {_localizationManager.Get("after")} {time}";
        _timer.ONE_SECOND_TICK.Add(UpdateTexts);
    }

    private void OnFlagsClicked(Node anchor) =>
        _menuManager.Explain(anchor, _localizationManager.Get("threat_disc"), GeneralInfoMenuArrowType.Bottom);
}
