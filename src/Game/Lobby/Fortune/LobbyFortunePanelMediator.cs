/*
 * Fills the model behind the wheel button and keeps its countdown running. SetData chooses between
 * the free-spin glow and the timer on showing and on each status change; UpdateTimer then rewrites
 * the text every second.
 */
using Protocol.Packets.Player;

namespace Game.UI.Windows;

/// <summary>Drives the battle tab's wheel button. Without a status from the server it stays hidden until it is next shown.</summary>
public sealed class LobbyFortunePanelMediator : BattleTabButtonMediator<LobbyFortunePanelView, LobbyFortunePanelModel>
{
    private readonly SerialLifetime _ticking = new();

    [Inject]
    private FortuneManager _fortuneManager;

    [Inject]
    private ITimer _timer;

    protected override void OnShow()
    {
        if (View is null || Model is null)
            return;

        View.Node.SetActive(_fortuneManager.HasStatus);
        if (!_fortuneManager.HasStatus)
            return;

        // The model is filled before Bind, so the view starts from current values.
        SetData();
        _fortuneManager.STATUS_CHANGED.Subscribe(WhileShown, OnStatusChanged);
        View.Bind(Model, WhileShown);
    }

    protected override void OnHide()
    {
        _ticking.End();
        base.OnHide();
    }

    private void OnStatusChanged(PlayerFortuneStatus status) => SetData();

    private void SetData()
    {
        // Every status change comes through here, so the old tick ends first; otherwise listeners
        // would pile up.
        _ticking.End();
        if (Model is null)
            return;

        Model.IsTimerEnabled = !_fortuneManager.IsFreeSpinAvailable;
        if (!Model.IsTimerEnabled)
        {
            Model.SetChanged();
            return;
        }

        _timer.ONE_SECOND_TICK.Subscribe(_ticking.Current, UpdateTimer);
        UpdateTimer();
    }

    private void UpdateTimer()
    {
        // Null means the countdown has run out: the last text stays until the new status reaches
        // SetData.
        if (_fortuneManager.FreeSpinTimerText() is not { } timer || Model is null)
            return;

        Model.TimerText = timer;
        Model.SetChanged();
    }
}
