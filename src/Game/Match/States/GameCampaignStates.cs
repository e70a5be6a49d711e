using Protocol.Packets.Match;

namespace Game.States;

/// <summary>A mission's prepare phase has no countdown: it lasts until the player is ready.</summary>
public class GameCampaignPrepareState : GamePrepareState
{
    protected override void StartTimer()
    {
        Log.Info(Channel.Multiplayer, $"State {GetType().Name}");
        _gameUiManager.Timer = 0;
    }
}

/// <summary>In a mission the two players attack each other, without waiting for the server to pair them.</summary>
public class GameCampaignReadyState : GameReadyState
{
    public override bool Do()
    {
        var (first, second) = (Match.Players[0].PlayerInfo.PlayerID, Match.Players[1].PlayerInfo.PlayerID);
        _matchManager.ParseEnemies(new MatchEnemies { Enemies = [second, first] });
        return base.Do();
    }
}

/// <summary>The server sets a mission's opponent up anew for every round, and decides everybody's stars.</summary>
public class GameCampaignBattleState : GameBattleState
{
    private const int OpponentIndex = 1;

    protected override void AdoptFrom(MatchSnapshot snapshot)
    {
        base.AdoptFrom(snapshot);

        var (local, sent) = (Match.Players[OpponentIndex], snapshot.Players[OpponentIndex]);
        (local.Actors, local.Reserve) = (sent.Actors, sent.Reserve);
        (local.Experience, local.Level, local.LastStep) = (sent.Experience, sent.Level, sent.LastStep);
        foreach (var (player, record) in Match.Players.Zip(snapshot.Players))
            player.Stars = record.Stars;
    }
}
