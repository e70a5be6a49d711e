using Protocol.Packets.Match;

namespace Journeys.Hostile;

/// <summary>The pairings may give a player no rival, as they give one who is out: its round then passes without a fight.</summary>
public sealed class PairingTests
{
    [Fact]
    public void APlayerPairedWithNobodyGetsThroughTheRound()
    {
        using var game = Journey.InMatch();
        // The server fought the round that it paired: it notes that the player's result differs, and the game, whose
        // round ended otherwise than the server's, fetches the match afresh.
        game.Expect(": the result of player");
        game.Expect(Journey.Resynchronization);
        int own = Array.FindIndex(
            game.Get<MatchManager>().Match.Players,
            player => player.PlayerInfo.PlayerID == game.Player.UserId
        );
        game.Wire.OnReply = reply =>
        {
            if (reply is MatchEnemies { Enemies: { } enemies } && own < enemies.Length)
                enemies[own] = 0;
            return reply;
        };

        game.TakeGifts();
        game.StartBattle();
        game.FinishBattle();

        game.WaitUntil(() => game.MatchState == GameState.Prepare);
    }
}
