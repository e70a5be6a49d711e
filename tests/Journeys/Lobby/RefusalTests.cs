using Game.UI.Windows;
using Journeys.Shop;
using Net;
using Protocol.Packets;
using Protocol.Packets.Clan.Member;
using Protocol.Packets.Match;
using Protocol.Packets.Player;
using Protocol.Packets.Purchase;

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

    /// <summary>
    /// A refusal of a chest's opening that came cut, before the id of the request it answers, still ends the wait for
    /// it: the chest's window closes.
    /// </summary>
    [Fact]
    public void AChestsOpeningRefusedInACutAnswerClosesItsWindow()
    {
        using var game = Journey.InLobby();
        game.SetOwned(ItemType.Chest, 1, paramId: 1);
        game.Wire.OnRequest = request => request is OpenChest ? null : request;
        game.Windows.Open(WindowId.CHEST_WINDOW, new ChestWindowData(1));
        game.Wait(1);
        Assert.Equal(WindowId.CHEST_WINDOW, game.Windows.CurrentPopupId);

        // What could be read of the refusal: its code, without the id of the request it answers.
        game.Wire.OnRequest = request => request;
        game.Wire.Push(new ErrorPacket(ErrorType.INVALID_CHEST_ID));

        game.WaitUntil(() => game.Windows.CurrentPopupId != WindowId.CHEST_WINDOW, what: "the chest's window closed");
    }

    /// <summary>
    /// A refusal of a pack's reservation that came cut still ends the purchase: the pack is not bought, and a second tap
    /// on its price buys it, as the first one would have.
    /// </summary>
    [Fact]
    public void APacksReservationRefusedInACutAnswerLetsThePlayerBuyItAgain()
    {
        using var game = Journey.InLobby();
        game.OpenShopTab();
        var pack = game.Item(ShopGroupType.PlayerOffer, item => item.Info?.LotID == StarterPack);
        var price = pack
            .Node.GetAllInChildren<Button>()
            .First(button => button.Node.GetAllInChildren<Label>().Any(label => label.Text == "4.99USD"));
        int crystals = game.Owned(ItemType.Crystal);
        game.Wire.OnRequest = request => request is ReserveLot ? null : request;
        game.Tap(price);
        game.Wait(0.5f);

        game.Wire.OnRequest = request => request;
        game.Wire.Push(new ErrorPacket(ErrorType.INVALID_LOT_ID));
        game.Wait(1);
        Assert.Equal(crystals, game.Owned(ItemType.Crystal));

        game.Tap(price);
        game.Tap(game.Caption("store_sheet_buy"));
        game.WaitUntil(() => game.Owned(ItemType.Crystal) == crystals + 300, what: "the pack bought");
    }

    private const int StarterPack = 601;
}
