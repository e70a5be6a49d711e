using Protocol.Packets.Player;

namespace Game.UI.Windows;

/// <summary>Drives the battle tab's wheel button. Without a status from the server it stays hidden until it is next shown.</summary>
public sealed class LobbyFortunePanelMediator
{
    private readonly SerialLifetime _shown = new();
    private readonly SerialLifetime _ticking = new();

    [Inject]
    private FortuneManager _fortuneManager;

    [Inject]
    private ITimer _timer;

    private LobbyFortunePanelView? _view;
    private LobbyFortunePanelModel? _model;

    public void Mediate(LobbyFortunePanelView view)
    {
        _view = view;
        _model = new LobbyFortunePanelModel();
    }

    public void UnMediate()
    {
        _view = null;
        _model = null;
    }

    public void Show()
    {
        if (_view is null || _model is null)
            return;

        _view.Node.SetActive(_fortuneManager.HasStatus);
        if (!_fortuneManager.HasStatus)
            return;

        SetData();
        _fortuneManager.STATUS_CHANGED.Subscribe(_shown.Current, OnStatusChanged);
        _view.Model = _model;
    }

    public void Hide()
    {
        _ticking.End();
        _shown.End();
        _view?.Model = null;
    }

    private void OnStatusChanged(PlayerFortuneStatus status) => SetData();

    private void SetData()
    {
        _ticking.End();
        if (_model is null)
            return;

        _model.IsTimerEnabled = !_fortuneManager.IsFreeSpinAvailable;
        if (!_model.IsTimerEnabled)
        {
            _model.SetChanged();
            return;
        }

        _timer.ONE_SECOND_TICK.Subscribe(_ticking.Current, UpdateTimer);
        UpdateTimer();
    }

    private void UpdateTimer()
    {
        if (_fortuneManager.FreeSpinTimerText() is not { } timer || _model is null)
            return;

        _model.TimerText = timer;
        _model.SetChanged();
    }
}
