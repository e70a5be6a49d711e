namespace Game.Tutorial;

/// <summary>Plays the battle of the current round, and then moves the scripted match to the next round with its market.</summary>
public sealed class TutorialPlayBattleAction : TutorialAction
{
    /// <summary>How long a won fight on the own board stays on screen before the next round.</summary>
    private const float OwnVictoryTime = 3;

    /// <summary>How long ago a fast tutorial's battle counts as having begun, so that it ends at once.</summary>
    private static readonly TimeSpan FastBattleAge = TimeSpan.FromSeconds(100);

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

    public override bool Do()
    {
        _timer = float.MaxValue;
        _gameManager.TEAM_WINNED.Subscribe(WhileRunning, OnTeamWinned);
        _gameUiManager.TimerChanged.Subscribe(WhileRunning, OnTimerChanged);
        _gameStateManager.CHANGE_STATE.Subscribe(WhileRunning, OnStateChanged);
        _gameUiManager.Timer = 0;
        _matchManager.ParseEnemies(_tutorialManager.TutorialConfig.CreateEnemies());

        ConfirmPreparation();
        var match = _matchManager.Match;
        (match.StateTime, match.State) = (_serverTimeManager.ServerTime, RoundState.Ready);
        _gameStateManager.SwitchToState(GameState.Ready);
        return false;
    }

    /// <summary>
    /// No server echoes the player's actions in the scripted match, so all of them count as confirmed; the fights are not
    /// computed before they are.
    /// </summary>
    private void ConfirmPreparation()
    {
        var own = _gameManager.Model.OwnPlayer;
        own.ConfirmedStep = Math.Max(own.ConfirmedStep, own.ProcessedServerActions.Count);
    }

    /// <summary>Only the fight on the board that is shown counts; one won by the player is watched a while longer.</summary>
    private void OnTeamWinned(int playerId, byte team, int damage)
    {
        if (playerId != _gameManager.Model.CurrentPlayer.PlayerId)
            return;

        _timer = playerId == _gameManager.Model.OwnPlayer.PlayerId ? Time.Now + OwnVictoryTime : Time.Now;
    }

    private void OnTimerChanged()
    {
        if (Time.Now <= _timer || IsComplete)
            return;

        _timer = float.MaxValue;
        var match = _matchManager.Match;

        // The players are the match's own: the round's end changes their stars in place, and the next round keeps them.
        var next = new MatchSnapshot
        {
            MatchID = match.MatchID,
            ChapterID = match.ChapterID,
            MissionID = match.MissionID,
            Type = match.Type,
            State = RoundState.Prepare,
            StateTime = _serverTimeManager.ServerTime,
            Round = match.Round + 1,
            Players = [.. match.Players],
        };
        _gameManager.SnapshotValidate(next);
        _marketManager.Parse(_tutorialManager.TutorialConfig.CreateMarket(next.Round));
        _audioManager.Play("Preparation", AudioClipChannel.Music, volume: 1, loop: true, backupPriority: -1);
        Complete(true);
    }

    private void OnStateChanged(GameState state)
    {
        if (Defines.FAST_TUTORIAL && state == GameState.Battle)
            _matchManager.Match.StateTime = _serverTimeManager.ServerTime - FastBattleAge;
    }
}
