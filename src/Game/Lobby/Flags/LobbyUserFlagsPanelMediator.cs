/*
 * Shows the flag count against its limit and, below the limit, the time to the next flag.
 * UpdateTexts does all the writing: OnShow calls it once, PLAYER_CHANGED calls it while the panel
 * is shown, and below the limit it subscribes itself to the next second's tick. The tick hangs on
 * _ticking, so it can stop while the panel stays shown.
 */
using System.Globalization;

namespace Game.UI.Windows;

/// <summary>Keeps a flags panel up to date while it is shown, counting down to the next flag below the limit.</summary>
public sealed class LobbyUserFlagsPanelMediator(LobbyUserFlagsPanelView view) : MediatorBase
{
    public const string kFlagsCountFormat = "{0}/{1}";
    public const string kFlagsIncomeFormat = "+1 {0} {1}";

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

    private readonly SerialLifetime _ticking = new();

    protected override void OnShow()
    {
        view.Node.SetActive(true);
        view.FLAGS_CLICKED.Subscribe(WhileShown, OnFlagsClicked);
        _playerInfo.PLAYER_CHANGED.Subscribe(WhileShown, UpdateTexts);
        UpdateTexts();
    }

    protected override void OnHide()
    {
        // The tick does not use WhileShown, so it has to be ended here by hand.
        _ticking.End();
        view.Node.SetActive(false);
        _menuManager.Hide(MenuId.GeneralInfoMenu);
    }

    private void UpdateTexts()
    {
        view.FlagsCountText = string.Format(
            CultureInfo.InvariantCulture,
            kFlagsCountFormat,
            _flagsManager.Flags,
            _flagsManager.FlagsLimit
        );
        // At the limit nothing counts down, so the tick stops; the next PLAYER_CHANGED runs this
        // method again and restarts it if flags have been spent.
        if (_flagsManager.IsLimitFull)
        {
            view.FlagsIncomeText = _localizationManager.Get("max_limit");
            _ticking.End();
            return;
        }

        string time = TimeFormatManager.FormatDynamicTimer(_flagsManager.GetTimerValue, maxCounter: 2);
        view.FlagsIncomeText = string.Format(kFlagsIncomeFormat, _localizationManager.Get("after"), time);
        // Anew each time, so that the countdown keeps its place last among the second's listeners.
        _ticking.End();
        _timer.ONE_SECOND_TICK.Subscribe(_ticking.Current, UpdateTexts);
    }

    private void OnFlagsClicked(Node anchor) =>
        _menuManager.Explain(anchor, _localizationManager.Get("threat_disc"), GeneralInfoMenuArrowType.Bottom);
}
