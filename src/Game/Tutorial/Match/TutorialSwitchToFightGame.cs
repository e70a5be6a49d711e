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

    public override bool Do()
    {
        var config = _tutorialManager.TutorialConfig;
        _audioManager.Play("Preparation", AudioClipChannel.Music, 1, loop: true, backupPriority: -1);
        _matchManager.UpdateMatch(config.CreateTutorialMatch());
        _appStateManager.SwitchToState(AppState.Game);
        _gameStateManager.SwitchToState(GameState.InitFromSnapshotGame);
        _marketManager.Parse(config.CreateMarket(0));
        return true;
    }
}
