namespace Game.States;

/// <summary>The playback of the fights. When the server reports the round over, the local copy gets the same round end.</summary>
public class GameBattleState : GameRoundState
{
    [Inject]
    private GameLogicConfiguration _gameLogicConfiguration;

    public override bool Do()
    {
        StartCountdown(_matchRecordMap.Info.BattleTime);
        foreach (var player in Model.PlayersMap.Values)
        {
            player.TeamWin = GamePlayerModel.NoResult;
            player.SetChanged();
        }

        _hudManager.UpdatePlayers(Model, Match);
        _gameManager.SNAPSHOT_VALIDATE.Subscribe(WhileRunning, OnSnapshotValidate);
        return false;
    }

    /// <summary>
    /// Once the countdown has run out and the last fight is over, the server's end of the round is a reply that the game
    /// waits for.
    /// </summary>
    protected override void OnCountdown(int shown, double remainingSeconds) =>
        AwaitServer(remainingSeconds <= 0 && AreFightsOver());

    /// <summary>The largest date marks a fight whose playback is over already.</summary>
    private bool AreFightsOver()
    {
        var now = _serverTimeManager.ServerTime;
        return Model.FinishTimes.All(finish => finish <= now || finish == DateTime.MaxValue);
    }

    /// <summary>Takes over from the server's snapshot what the client cannot compute.</summary>
    protected virtual void AdoptFrom(MatchSnapshot snapshot) =>
        (Match.State, Match.StateTime, Match.Round) = (snapshot.State, snapshot.StateTime, snapshot.Round);

    private void OnSnapshotValidate(MatchSnapshot? snapshot)
    {
        if (snapshot is null || snapshot.State == RoundState.Battle)
            return;

        // Among the commands left may be those that deal the round's damage.
        _gameLogicConfiguration.TimeLineGameLogic.CompleteCommands();
        ApplyRoundEndParams();
        AdoptFrom(snapshot);

        Model.FightCommands.Clear();
        foreach (var player in Model.PlayersMap.Values)
            ResetBoard(player);
        _hudManager.UpdatePlayers(Model, Match);
        _gameStateManager.SwitchToState(GameState.Prepare);
    }

    private void ApplyRoundEndParams()
    {
        var incomes = RoundEnd.Apply(
            Match,
            _matchRecordMap.Info,
            _matchManager.LeavedPlayers,
            Model.Damages,
            Model.KilledFigures,
            Latest(Model.FinishTimes)
        );
        if (incomes[Model.OwnPlayer.Index] > 0)
            _gameUiManager.GameHudAnimation(GameHudTopAnimationType.Income, Vector3.Zero);
    }

    /// <summary>The last of the times. A loop: the sequence operator would be compiled for these values as the first battle ends.</summary>
    private static DateTime Latest(DateTime[] times)
    {
        if (times.Length == 0)
            throw new InvalidOperationException("The round ended with no fight's finish.");
        var latest = times[0];
        foreach (var time in times)
            latest = time > latest ? time : latest;
        return latest;
    }

    private void ResetBoard(GamePlayerModel player)
    {
        player.TargetHero = null;
        player.TeamWin = GamePlayerModel.NoResult;
        player.Hero.Set(DataType.AnimationSet, _gameManager.GetAnimationData(player.Hero, AnimationData.Idle));
        player.FightActions.Clear();
        if (Match.Players[player.Index].Hp <= 0)
            player.ObjectsMap.Clear();
        player.SetChanged();
    }
}
