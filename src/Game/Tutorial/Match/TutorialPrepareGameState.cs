namespace Game.Tutorial.States;

/// <summary>
/// The scripted match's prepare phase: it shows the players and a countdown of 0, and waits. It starts no countdown,
/// plays no music and never moves on by itself; the tutorial's battle action moves the match on.
/// </summary>
public class TutorialPrepareGameState : GameActionState
{
    [Inject]
    private GameUIManager _gameUiManager;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private HUDManager _hudManager;

    public override bool Do()
    {
        _hudManager.UpdatePlayers(_gameManager.Model, _matchManager.Match);
        _gameUiManager.Timer = 0;
        return false;
    }
}
