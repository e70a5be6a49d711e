/*
 * Each test opens the lobby, breaks one answer the game is waiting for, starts the wait through
 * the UI or a manager, and checks that it ends. The wire hooks do the breaking: a null from
 * OnRequest keeps the request from being answered, and AnswersInstead replaces the body of a web
 * answer. The hook must be set before the step that asks. Waits are measured against
 * AwaitedAnswer.Limit, so they follow that limit if it changes. Log lines that a broken wait
 * causes are announced with Expect beforehand.
 */
using Game.UI.Windows;

namespace Journeys.Hostile;

/// <summary>Waits that a hostile server's answers, or their lack, must not make endless.</summary>
public sealed class WaitTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChestWhoseOpeningIsNeverAnsweredEndsItsWindowWithinTheSilenceLimitOrOnBack(bool pressesBack)
    {
        using var game = Journey.InLobby();
        // In a quiet lobby the connection's own watch ends the wait first, as silence.
        game.Expect("No message for 10 seconds");
        // Only the opening of the chest is swallowed; other requests pass unchanged, so the rest
        // of the lobby keeps working.
        game.Wire.OnRequest = request => request is Protocol.Packets.Player.OpenChest ? null : request;
        // The window below is opened for chest 1, so the player first gets one chest with that
        // ParamId.
        game.Get<CurrencyManager>()
            .AddItems(
                [
                    new Protocol.Classes.Item
                    {
                        Type = ItemType.Chest,
                        ParamId = 1,
                        Count = 1,
                    },
                ],
                isReward: false,
                CurrencySourceType.Chests,
                1
            );

        game.Windows.ForceOpen(WindowId.CHEST_WINDOW, new ChestWindowData(1));
        game.WaitUntil(() => game.Windows.CurrentPopupId == WindowId.CHEST_WINDOW);
        // Back is pressed after one second, well before silence could end the wait; the other case
        // waits one second past the limit and touches nothing.
        if (pressesBack)
        {
            game.Wait(1);
            game.PressBack();
            game.Step(5);
        }
        else
        {
            game.Wait((float)AwaitedAnswer.Limit.TotalSeconds + 1);
        }

        Assert.NotEqual(WindowId.CHEST_WINDOW, game.Windows.CurrentPopupId);
    }

    /// <summary>A request whose answer a window waits on, and how the game asks it.</summary>
    public static TheoryData<string> Requests =>
        ["the players' leaderboard", "the clans' leaderboard", "a reservation"];

    [Theory]
    [MemberData(nameof(Requests))]
    public void AnAnswerThatIsLostEndsItsWaitWithinTheSilenceLimit(string what)
    {
        using var game = Journey.InLobby();
        game.Expect("No message for 10 seconds");
        // The three requests are swallowed in every case, so the hook need not know which one is
        // under test.
        game.Wire.OnRequest = request =>
            request
                is Protocol.Packets.Player.Top.Get
                    or Protocol.Packets.Clan.Top.Get
                    or Protocol.Packets.Purchase.ReserveLot
                ? null
                : request;
        // The last arm serves "a reservation" and any other name, so a new entry in Requests needs
        // its own arm here, or it would test the reservation again.
        Action ask = what switch
        {
            "the players' leaderboard" => () => game.Get<TopManager>().GetTop(TopCategoryType.Players, TopType.Global),
            "the clans' leaderboard" => () => game.Get<TopManager>().GetTop(TopCategoryType.Clans, TopType.Global),
            _ => () => game.Get<SaleManager>().ReserveLot(1),
        };

        ask();
        game.Wait((float)AwaitedAnswer.Limit.TotalSeconds + 1);

        // Here the end of the wait shows as the game leaving the lobby, not as a closed window.
        Assert.NotEqual(AppState.Lobby, game.State);
    }

    /// <summary>
    /// The server's search never starts here; the test tells its progress each second for longer than the silence
    /// limit, and then stops.
    /// </summary>
    [Fact]
    public void ASearchLastsWhileItsProgressComesAndFailsWithinTheSilenceLimitOnceItStops()
    {
        using var game = Journey.InLobby();
        game.Expect("No message for 10 seconds");
        // With the search swallowed, the only progress the game hears of is what the loop below
        // pushes.
        game.Wire.OnRequest = request => request is Protocol.Packets.Match.Search ? null : request;
        game.Tap(game.Caption("pvp"));
        var lobby = game.Find<LobbyWindowView>();
        Assert.True(lobby.BattleTabView.IsSearchingGame);

        // A limit of 10 seconds would give 20 passes, one push each: twice as long as silence is
        // tolerated, though no single gap exceeds about a second.
        for (int second = 0; second < 2 * AwaitedAnswer.Limit.TotalSeconds; second++)
        {
            game.Wire.Push(new Protocol.Packets.Match.SearchInfo { Players = [] });
            game.Wait(1);
        }
        // Both values are compared at once: the game must still be in the lobby and still
        // searching.
        Assert.True(
            (game.State, lobby.BattleTabView.IsSearchingGame) == (AppState.Lobby, true),
            $"A search answered with progress ended in {game.State}"
        );

        // The silence is counted from the last push, so one limit and a second more is enough.
        game.Wait((float)AwaitedAnswer.Limit.TotalSeconds + 1);
        Assert.NotEqual(AppState.Lobby, game.State);
    }

    [Fact]
    public void AQuestionsListThatIsNoListEndsAsAFailedLoadAndBackClosesTheWindow()
    {
        using var game = Journey.InLobby();
        game.Expect("[SupportManager][GetMessageList_Response] Exception");
        // The body is JSON that breaks off before its closing brace and has a number where a list
        // belongs. Null for other addresses leaves their answers alone.
        game.Wire.AnswersInstead = address =>
            address.AbsolutePath.EndsWith("getMessageList.php", StringComparison.Ordinal)
                ? "{\"messageList\": 7"
                : null;

        game.Tap(game.Find<BattleTabView>().BtnSupport);
        game.WaitForWindow(WindowId.FAQ);
        game.Tap(game.Named("MyQuestionsTab"));
        // The logged exception proves that the bad answer arrived and was refused; without this
        // wait the spinner could be checked too early.
        game.WaitUntil(
            () => game.Witness.Lines.Any(line => line.Contains("GetMessageList_Response] Exception")),
            seconds: 3,
            what: "the list's refusal"
        );
        game.Wait(1);
        Assert.False(game.Find<FAQWindowView>().ShowSpinner);

        game.PressBack();
        game.Step(10);
        Assert.NotEqual(WindowId.FAQ, game.Windows.CurrentPopupId);
    }

    [Fact]
    public void BackClosesTheSalesInfoWhileAPacksReservationIsAwaited()
    {
        // The sale window searched for below depends on this option.
        using var game = Journey.InLobby(new JourneyOptions { OffersSale = true });
        game.Wire.OnRequest = request => request is Protocol.Packets.Purchase.ReserveLot ? null : request;
        var pack = game.Find<SaleWindowView>().ShopView.GroupViews[0].ItemViews.OfType<ShopSalePackView>().First();
        game.Wait(1.5f);
        // The button is recognised by the info icon among its children.
        game.Tap(
            pack.Node.GetAllInChildren<Button>()
                .First(button => button.Node.GetAllInChildren<Image>().Any(image => image.Sprite?.Name == "icon_info"))
        );
        var info = game.Find<SaleInfoWindowView>();
        game.Wait(1.5f);
        // The buying button is found by its price, so this text must match the price of the pack
        // on offer.
        game.Tap(
            info.Node.GetAllInChildren<Button>()
                .First(button => button.Node.GetAllInChildren<Label>().Any(label => label.Text == "4.99USD"))
        );
        // Back must be pressed while the reservation is pending, so the test first sees the
        // request go out.
        game.WaitUntil(() => game.Wire.Requests.Any(request => request is Protocol.Packets.Purchase.ReserveLot));
        game.Wait(1);

        game.PressBack();
        game.Step(30);

        Assert.NotEqual(WindowId.SALE_INFO, game.Windows.CurrentPopupId);
        // Back closes only the window; the unanswered reservation has not cost the player the
        // connection.
        Assert.Equal(AppState.Lobby, game.State);
    }

    [Fact]
    public void WithoutTheServersParametersTheQuestionsListEndsAsAFailedLoad()
    {
        using var game = Journey.InLobby();
        // Parsing an empty list leaves the game as if the server had sent no parameters.
        game.Get<GameParams>().Parse([]);

        game.Tap(game.Find<BattleTabView>().BtnSupport);
        game.WaitForWindow(WindowId.FAQ);
        game.Tap(game.Named("MyQuestionsTab"));
        game.Wait(3);

        Assert.False(game.Find<FAQWindowView>().ShowSpinner);
        // The window stays open: only the load inside it has failed.
        Assert.NotNull(game.Find<FAQWindowView>());
    }
}
