using Net;
using Protocol.Packets.Clan.Member;
using Protocol.Packets.Match;
using Protocol.Packets.Player;

namespace Journeys.Lobby;

public sealed class RefusalTests
{
    [Theory]
    [InlineData(ErrorType.CLAN_IS_CLOSED, "CLAN_IS_CLOSED")]
    [InlineData(ErrorType.TEXT_OBSCENE, "clans_desc_error")]
    public void ARefusedClanRequestIsExplainedInWordsAndReachesTheClanScreens(ErrorType error, string textKey)
    {
        using var game = Journey.InLobby();
        List<ErrorType> heard = [];
        game.Get<ClanManager>().ERROR.Add(packet => heard.Add(packet.Type));
        game.Wire.RefuseNext<Join>(error);

        game.Get<ServerRequestManager>().ClanJoin(57);

        game.WaitUntil(() => game.Shows(textKey));
        Assert.Equal([error], heard);
    }

    [Fact]
    public void ARefusedUpgradeLoadsEverythingAgain()
    {
        using var game = Journey.InLobby();
        game.Wire.RefuseNext<UpFigureCardLevel>(ErrorType.INSUFFICIENT_ITEM);

        game.Get<ServerRequestManager>().UpFigureCardLevel(1);

        game.WaitUntil(() => game.State == AppState.Restart);
        game.WaitForLobby();
    }

    [Fact]
    public void ARefusedMissionLeadsBackToALobbyThatWorks()
    {
        using var game = Journey.InLobby();
        game.Wire.RefuseNext<StartCampaign>(ErrorType.CAMPAIGN_NOT_ENOUGH_ENERGY);

        game.AskForMission(chapter: 1, mission: 1);

        game.WaitForLobby();
        Assert.Equal(GameStatus.Lobby, game.Player.GameStatus);
        game.StartMatch();
    }
}
