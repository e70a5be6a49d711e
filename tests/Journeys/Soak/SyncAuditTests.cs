using Protocol.Packets;
using Protocol.Packets.Match.Actions;
using Echo = Protocol.Packets.Match.Actions.Info;

namespace Journeys.Soak;

/// <summary>The audit lets a rebuild pass that a late action made necessary, and reports one that nothing explains.</summary>
public class SyncAuditTests
{
    private static readonly Piece Goblin = Piece.Goblin;

    [Fact]
    public void AMergeWithTheBoardThatReachedTheServerAfterThePreparationIsALateAction()
    {
        using var game = PreparingAMerge();
        var audit = new SyncAudit(game);
        game.Wire.OnRequest = request => request is Send ? null : request;
        game.Buy(slot: 0);

        game.Tap(game.Caption("ready"));
        game.WaitUntil(() => game.MatchState == GameState.Ready);
        game.Wire.OnRequest = request => request;
        game.Wire.Pass(game.Wire.Requests.OfType<Send>().Single());

        game.WaitUntil(() => game.MatchState == GameState.Battle);
        Assert.Equal(1, audit.LateActions);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // The reserve stays open, and the purchase merges there alone.
    public void AnEchoThatDiffersFromAPurchaseJudgedInItsOwnPhaseIsDrift(bool isReady)
    {
        using var game = PreparingAMerge();
        var audit = new SyncAudit(game);
        if (isReady)
        {
            game.Tap(game.Caption("ready"));
            game.WaitUntil(() => game.MatchState == GameState.Ready);
        }
        var phase = game.MatchState;
        var audited = game.Wire.OnReply;
        game.Wire.OnReply = reply =>
        {
            if (reply is Echo { Actions: [BuyChess buy, ..] })
                buy.MarketPosition++;
            return audited(reply);
        };

        var failure = Assert.ThrowsAny<Exception>(() => game.Buy(slot: 0));

        Assert.Contains($"drifted in {phase}", failure.Message);
        Assert.Equal(0, audit.LateActions);
    }

    [Fact]
    public void ALevelBoughtInTheBattleThatReachedTheServerAfterTheRoundEndedIsALateAction()
    {
        using var game = Journey.InLobby();
        var audit = new SyncAudit(game);

        // The end of the round brings the experience that the last level needs.
        var lastFight = DateTime.MaxValue;
        game.Server.Matches.Created += match =>
        {
            var player = match.Seats[0].With(Piece.Knight.At(1, 1)).Player;
            (player.Level, player.Experience, player.Stars) = (5, 61, 100);
            match.FightsDecided += (result, _) => lastFight = result.Fights.Max(fight => fight.FinishTime);
        };
        game.StartMatch();
        game.TakeGifts();
        game.StartBattle();

        // Held back for less than the silence after which a wait for its echo shows a bad connection, as a live one can hold it.
        game.WaitUntil(() => game.Get<ServerTimeManager>().ServerTime >= lastFight.AddSeconds(-0.5), seconds: 60);
        game.Wire.OnRequest = request => request is Send ? null : request;
        game.LevelUp();

        var server = game.ServerMatch;
        game.WaitUntil(() => server.Info.Round == 2, seconds: 60);
        game.Wire.OnRequest = request => request;
        game.Wire.Pass(game.Wire.Requests.OfType<Send>().Single());

        game.WaitUntil(() => game.Wire.Replies.OfType<ErrorPacket>().Any());
        game.WaitUntil(() => game.State == AppState.Game && game.MatchState == GameState.Prepare);
        Assert.Equal(2, audit.LateActions); // The snapshot that ended the round had not the level either.
    }

    [Fact]
    public void AMissionAskedForAsTheMatchOfItsSearchBeganIsALateAction()
    {
        using var game = Journey.InLobby();
        var audit = new SyncAudit(game);
        game.Tap(game.Caption("pvp"));
        game.Wire.IsFrozen = true;
        game.WaitUntil(() => game.Server.Matches.Of(game.Player.UserId) is not null);

        game.Get<CampaignManager>().StartCampaign(chapterId: 1, missionId: 1);
        game.Get<AppStateManager>().SwitchToState(AppState.Game);
        game.Wire.IsFrozen = false;

        game.WaitUntil(() => audit.LateActions == 1);
    }

    /// <summary>
    /// The board is full, so the goblin on offer is bought for its merges alone: one in the reserve, and one with the
    /// goblin on the board while the preparation lasts.
    /// </summary>
    private static Journey PreparingAMerge() =>
        Journey.Preparing(
            [
                Piece.Knight.At(0, 2),
                Piece.Archer.At(1, 0),
                Goblin.OfLevel(2).At(2, 2),
                Goblin.InSlot(0),
                Goblin.InSlot(1),
                Goblin.OfLevel(2).InSlot(2),
            ],
            Goblin
        );
}
