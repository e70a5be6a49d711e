namespace Game.Tutorial;

/// <summary>Starts the scripted match: its music, its record, the game state and the empty market of round 0.</summary>
public sealed class TutorialSwitchToFightGame : TutorialAction
{
    [Inject]
    private AppStateManager _appStateManager;

    [Inject]
    private GameStateManager _gameStateManager;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private MarketManager _marketManager;

    [Inject]
    private IAudioManager _audioManager;

    public override bool Do() => throw new NotImplementedException();
}
