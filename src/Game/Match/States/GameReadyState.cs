namespace Game.States;

/// <summary>The short phase in which the fights are computed. A late calculation holds the battle up.</summary>
public class GameReadyState : GameRoundState
{
    public override bool Do()
    {
        Array.Fill(Model.FinishTimes, DateTime.MinValue);
        PlayMusic("Battle");
        _audioManager.PlaySingle("Gong");

        // After a rebuild the server may be in the battle already, and the state time is then the battle's start.
        StartCountdown(Match.State == RoundState.Ready ? _matchRecordMap.Info.ReadyTime : 0);
        return false;
    }

    protected override void OnCountdown(int shown, double remainingSeconds)
    {
        // The fights wait for the server to say who meets whom.
        AwaitServer(Model.FinishTimes[0] == DateTime.MinValue && _matchManager.Enemies is null);

        var areResultsIn = Model.FinishTimes[0] > DateTime.MinValue && _matchManager.Enemies is null;
        if (remainingSeconds > 0 || !areResultsIn)
            return;

        (Match.State, Match.StateTime) = (RoundState.Battle, EndTime);
        _gameStateManager.SwitchToState(GameState.Battle);
    }
}
