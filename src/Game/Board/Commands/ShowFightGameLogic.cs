namespace Game.Logics;

/// <summary>Starts the playback of the round's fights on the server's clock, and sets the boards up again afterwards.</summary>
public class ShowFightGameLogic : GameLogic
{
    [Inject]
    private GameLogicConfiguration _gameLogicConfiguration;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private ServerTimeManager _serverTimeManager;

    private bool _isFightShowed;

    private TimeLineGameLogic Timeline => _gameLogicConfiguration.TimeLineGameLogic;

    public override void Initialize() => _isFightShowed = false;

    public override void Update()
    {
        if (_isFightShowed || _serverTimeManager.ServerTime < _matchManager.Match.StateTime)
            return;

        _isFightShowed = true;
        Timeline.CompleteCommands();
        GameManager.ClearField();

        // A client that comes late joins the fight where the server is.
        var delay = (float)(_matchManager.Match.StateTime - _serverTimeManager.ServerTime).TotalSeconds;
        Log.Info(Channel.Battle, $"Start with delay {delay}");
        Timeline.AddCommands(GetType(), Model.FightCommands, isNeedToSort: false, delay);
        CameraHelper.SetActiveCameras(true);
    }

    public override void Dispose()
    {
        if (!_isFightShowed)
            return;

        Timeline.ClearCommands();
        GameManager.ClearField();
        foreach (var player in _matchManager.Match.Players)
            _gameLogicConfiguration.CreateUnits(GetType(), Model.PlayersMap[player.PlayerInfo.PlayerID], player.Actors);
    }
}
