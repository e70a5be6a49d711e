using System.Globalization;

namespace Game.UI.Windows;

/// <summary>Keeps the chat's strip up to date with the round, its phase and timer, and the own player's numbers.</summary>
public sealed class ChatWindowTopMediator : IObserver
{
    /// <summary>The timer in the colour of the own player's state, which the tag takes as eight hexadecimal digits.</summary>
    private const string TimerFormat = "<color=#{1}>{0}</color>";

    private readonly ChatWindowTopModel _model = new();

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private GameManager _gameManager;

    [Inject]
    private GameUIManager _gameUIManager;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private GameStateManager _gameStateManager;

    private int _shownTimer;

    // The round's line changes with the round, its phase and the player's end, not with the timer's every second.
    private (int Round, string Phase, bool IsOut)? _shownRound;

    public void ShowStart(ChatWindowTopPanelView view, Lifetime whileShown)
    {
        _matchManager.PLAYER_CHANGED.Subscribe(whileShown, OnPlayerChanged);
        _gameStateManager.CHANGE_STATE.Subscribe(whileShown, OnChangeState);
        _gameUIManager.TimerChanged.Subscribe(whileShown, OnTimerChanged);
        Update();
        view.Model = _model;
    }

    public void HideStart() => _model.Player.RemoveObserver(this);

    public void OnObjectChanged(Observable observable) => _model.SetChanged();

    private void OnPlayerChanged(MatchPlayer player) => Update();

    private void OnChangeState(GameState state) => Update();

    private void OnTimerChanged()
    {
        if (_gameUIManager.Timer != _shownTimer)
            Update();
    }

    private void Update()
    {
        if (!_matchManager.HasMatch)
            return;

        // A resynchronization replaces the player's HUD model.
        _model.Player.RemoveObserver(this);
        _model.Player = _gameManager.Model.OwnPlayer.HudModel;
        _model.Player.AddObserver(this);

        _shownTimer = _gameUIManager.Timer;
        bool isOut = _matchManager.OwnPlayer.Hp <= 0;
        string color = isOut ? ColorConstants.kYellowTimerText : ColorConstants.kWhiteTimerText;
        (int Round, string Phase, bool IsOut) shownRound = (_matchManager.Match.Round, PhaseKey(), isOut);
        if (shownRound != _shownRound)
        {
            _shownRound = shownRound;
            string round = _localizationManager.Format("round", shownRound.Round);
            _model.RoundText = isOut ? round : $"{round} {_localizationManager.Get(shownRound.Phase)}";
        }
        _model.TimerText =
            _shownTimer > 0
                ? string.Format(
                    CultureInfo.InvariantCulture,
                    TimerFormat,
                    TimeFormatManager.FormatTimer(_shownTimer),
                    color
                )
                : "";
        _model.SetChanged();
    }

    private string PhaseKey() =>
        _matchManager.Match.State switch
        {
            RoundState.Battle => "battle",
            RoundState.Prepare when !_matchManager.OwnPlayer.IsReady() => "prepare",
            _ => "ready",
        };
}
