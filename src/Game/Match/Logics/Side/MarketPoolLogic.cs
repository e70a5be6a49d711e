namespace Game.Logics;

/// <summary>Computes the market's chances when they are asked for, and marks them stale when units or the own level change.</summary>
public class MarketPoolLogic : GameLogic
{
    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private ChessChancesManager _chessChancesManager;

    private int _actualUserLevel;

    private GameMarketPoolLazyModel Pool => Model.GameMarketModel.Pool;

    public override void Initialize()
    {
        _actualUserLevel = _matchManager.OwnPlayer.Level;
        _matchManager.PLAYER_CHESS_CHANGED.Subscribe(WhileRunning, OnChessChanged);
        _matchManager.MATCH_RECIEVED.Subscribe(WhileRunning, OnRoundEnded);
        GameManager.OWN_PLAYER_ACTION_ADDED.Subscribe(WhileRunning, OnOwnActionAdded);
        Pool.LoadRequest.Subscribe(WhileRunning, OnLoadRequest);
    }

    private void OnLoadRequest(int revision) =>
        Pool.SetChances(_chessChancesManager.EvaluateChances(_actualUserLevel), revision);

    private void OnChessChanged(MatchPlayer player) => Invalidate(_matchManager.OwnPlayer.Level);

    // The end of a round may raise the level, and returns the units of fallen players to the pool.
    private void OnRoundEnded(MatchSnapshot snapshot) => Invalidate(_matchManager.OwnPlayer.Level);

    private void OnOwnActionAdded(MatchAction action)
    {
        // The action has not been applied yet.
        if (action.Type == ActionType.LevelUp)
            Invalidate(_matchManager.OwnPlayer.Level + 1);
    }

    private void Invalidate(int level)
    {
        _actualUserLevel = level;
        Pool.IncreaseTargetRevision();
    }
}
