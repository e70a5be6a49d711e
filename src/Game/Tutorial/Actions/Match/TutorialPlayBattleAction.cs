namespace Game.Tutorial;

/// <summary>Plays the battle of the current round, and then moves the scripted match to the next round with its market.</summary>
public sealed class TutorialPlayBattleAction : TutorialAction
{
    [Inject]
    private GameStateManager _gameStateManager;

    [Inject]
    private GameUIManager _gameUiManager;

    [Inject]
    private GameManager _gameManager;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private MarketManager _marketManager;

    [Inject]
    private ServerTimeManager _serverTimeManager;

    [Inject]
    private IAudioManager _audioManager;

    /// <summary>The game time after which the round ends; the largest float until the shown fight is over.</summary>
    private float _timer;

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();
}
