/*
 * Plays through starts, windows, missions, matches and purchases and checks the analytics events
 * they leave behind. Each test drives a Journey, then reads the events with Sent and compares
 * their text parameters with the game's own data. Expected numbers come from the recorded
 * requests, the fight statistics or the lot records where these exist, so the checks follow the
 * play and not a fixed script. Events from different moments are told apart by counts taken
 * beforehand, and those of one battle by the ItemID of its FightStart.
 */
using Fight;
using Game.Plugins;
using Game.RecordMap;
using Game.UI.Windows;
using Journeys.Shop;
using Journeys.Tutorial;
using MVC.Managers;
using Net;
using Protocol.Packets.Match;
using Protocol.Packets.Match.Actions;
using Protocol.Packets.Purchase;
using static Journeys.Driver.Piece;
using PurchaseInfo = Protocol.Packets.Purchase.Info;

namespace Journeys.Analytics;

/// <summary>What the game reports to the stand-in analytics SDK, read back from the events file in the data folder.</summary>
public sealed class AnalyticsTests
{
    private const int CashCrystalsLot = 202;

    /// <summary>
    /// Strong enough for the mission and the match to end in first place, which the tests expect.
    /// </summary>
    private static readonly Piece[] Champions =
    [
        Angel.OfLevel(3).At(1, 2),
        Demon.OfLevel(3).At(2, 2),
        Dreadlord.OfLevel(3).At(3, 2),
    ];

    [Fact]
    public void AFirstStartReportsTheNewAccountAndEachStartItsBalanceOnce()
    {
        using var game = Journey.InLobby();
        var first = Sent();
        var account = Assert.Single(first, sent => sent.Name == "NewAccount");
        Assert.Equal(("Other", $"{game.Player.UserId}"), (account["PlatformID"], account["IngameUserID"]));
        var balance = Assert.Single(first, sent => sent.Name == "Balance");
        // The balance is that of a new account: level 1, 200 coins and 20 crystals. The shop test
        // below counts on the same sums.
        Assert.Equal(
            // The desktop's floating notifications are the default provider's, which cannot start from the background.
            ("1", "200", "20", "0", "2"),
            (
                balance["LevelID"],
                balance["CurrentCoins"],
                balance["CurrentCrystals"],
                balance["IsDepositor"],
                balance["IsPermission"]
            )
        );

        // A restart completes the watching actions and starts one fresh set.
        game.Get<ApplicationReloadManager>().Reload();
        // Waits for the restart to begin, so that the wait for the lobby is not met by the one
        // being left.
        game.WaitUntil(() => game.State == AppState.Restart);
        game.WaitForLobby();
        // Skips the events known before the reload. What remains must be one Balance and no second
        // NewAccount.
        Assert.Equal(["Balance"], Names(Sent()[first.Count..]));
        Assert.Single(game.Get<ActionManager>().Actions.OfType<BackOfficeWindowsAction>());

        // Counted before the launch, because the events file goes on growing from one start to the
        // next.
        var beforeSecondStart = Sent().Count;
        game.Launch();
        game.WaitForLobby();
        Assert.Equal(["Balance"], Names(Sent()[beforeSecondStart..]));
    }

    [Fact]
    public void WindowsOfInterestAreReportedWithWhereTheyOpened()
    {
        using var game = Journey.InLobby();

        Journeys.Settings.SettingsTests.OpenSettings(game, null);
        game.PressBack();
        game.WaitUntil(() => game.Windows.CurrentPopupId == WindowId.UNDEFINED);
        game.Tap(game.Caption("pvp"));
        // Waits for the event itself and not for a window, since the event is what the test needs
        // before it goes back.
        game.WaitUntil(() => Sent().Any(sent => sent.Name == "OpenWindow" && sent["Type"] == "BattleSearch"));
        game.PressBack();
        game.Wait(1);
        game.Tap(game.Find<BattleTabView>().BtnCampaign);
        game.WaitForWindow(WindowId.CAMPAIGN_WINDOW);
        game.Wait(2);
        // Takes the first mission of the last location in the list, which is the one reported as
        // 1_1.
        game.Tap(game.Find<CampaignWindowView>().CampaignLocationViews[^1]!.Items[0].BtnItem);
        game.WaitForWindow(WindowId.CAMPAIGN_MISSION_INFO);
        game.WaitUntil(() => Sent().Any(sent => sent.Name == "OpenWindow" && sent["Type"] == "MissionInfo_1_1"));

        // Compares the whole sequence, so an extra, missing or reordered report fails. The source
        // stays "Lobby" even for the mission window opened from the campaign.
        Assert.Equal(
            [("Settings", "Lobby"), ("BattleSearch", "Lobby"), ("Map_1", "Lobby"), ("MissionInfo_1_1", "Lobby")],
            Sent().Where(sent => sent.Name == "OpenWindow").Select(sent => (sent["Type"], sent["SourceType"]))
        );
    }

    [Fact]
    public void AMissionReportsItsStartEachPurchaseAndOneFinish()
    {
        using var game = Journey.InMission(match => match.Seats[0].With(Champions));
        game.HasSeenTheMissionHints();
        game.TakeGifts();
        // The callback keeps buying figures during play, so there are purchases to compare.
        game.PlayToReport(() => BuyWhatIsAffordable(game));

        // The result is reported once for as long as the report stays open.
        var win = game.Wire.Replies.OfType<CampaignWin>().Single();
        // Feeds the same result in again while the report is open. The single FightFinish found
        // below shows that it was not reported twice.
        game.Get<MatchManager>().ParseCampaignWin(win);
        var isReportGone = false;
        // Subscribed before the tap, so the hiding of the report cannot be missed.
        game.Windows.HIDE.Add(id => isReportGone |= id == WindowId.MATCH_REPORT);
        game.Tap(game.Caption("continue"));
        game.WaitForLobby();

        var sent = Sent();
        var start = Assert.Single(sent, sent => sent.Name == "FightStart");
        Assert.Equal(("Campaign_1_1", "2"), (start["BattleType"], start["PlayerCount"]));
        var buys = sent.Where(sent => sent.Name == "BuyFigureInBattle").ToArray();
        // Measured against the purchases in the requests sent to the server, so the test need not
        // know how many figures were affordable.
        Assert.Equal(Purchases(game).Length, buys.Length);
        Assert.NotEmpty(buys);
        // The start event's ItemID is the battle's identity: purchases carry it as Battle, the
        // finish as ItemID.
        Assert.All(buys, buy => Assert.Equal(("Campaign_1_1", start["ItemID"]), (buy["BattleType"], buy["Battle"])));
        var finish = Assert.Single(sent, sent => sent.Name == "FightFinish");
        Assert.Equal(("Campaign_1_1", "1", "Finish"), (finish["BattleType"], finish["Place"], finish["Reason"]));
        Assert.Equal(start["ItemID"], finish["ItemID"]);
        Assert.Single(sent, sent => sent is { Name: "FightFinishSpheres" } && sent["Place"] == "1");

        // Once the report has gone, a result is news again.
        game.WaitUntil(() => isReportGone);
        game.Get<MatchManager>().ParseCampaignWin(win);
        // One FightFinish from the mission and one from the repeated result.
        Assert.Equal(2, Sent().Count(sent => sent.Name == "FightFinish"));
    }

    [Fact]
    public void AMultiplayerMatchReportsItsRoundsSalesAndLooksAtOpponents()
    {
        // The knight is there to be sold. The champions stay on the board for the fight.
        using var game = Journey.InMatch(match => match.Seats[0].With([.. Champions, Knight.At(0, 0)]));
        game.TakeGifts();
        game.Sell(Knight.At(0, 0).Place);
        game.Tap(game.Find<GameHudTopPanelView>().EnemyViews[1].AvatarButton);
        // The opponent's board must really be on screen before the back key is pressed, or the key
        // would act on the player's own board.
        game.WaitUntil(() => !game.Board.IsOwnBoardShown);
        game.Wait(1);
        game.PressBack();
        game.WaitUntil(() => game.Board.IsOwnBoardShown);

        game.StartBattle();
        // Copied before the battle ends, so the statistics of this fight are still at hand for the
        // comparison.
        var fight = game.Board.OwnPlayer.FightActions.ToArray();
        game.FinishBattle();
        var sent = Sent();

        var start = Assert.Single(sent, sent => sent.Name == "FightStart");
        Assert.Equal(
            ("PVP", $"{game.Get<MatchManager>().Match.Players.Length}"),
            (start["BattleType"], start["PlayerCount"])
        );
        var sale = Assert.Single(sent, sent => sent.Name == "SellFiguresInBattle");
        Assert.Equal(
            ($"{Knight.Figure}", "1", "1", "PVP"),
            (sale["UnitId"], sale["UnitLevel"], sale["Round"], sale["BattleType"])
        );
        Assert.Contains(sent, sent => sent is { Name: "OpenWindow" } && sent["Type"] == "PlayerEnemy");

        var rounds = sent.Where(sent => sent.Name == "RoundFinish").ToArray();
        // There is one RoundFinish per unit in the statistics, not one per round: a fight with
        // five units gives five events.
        Assert.Equal(Statistics(fight).Length, rounds.Length);
        // Order matters as well: the events must follow the order of the statistics, with side 1
        // as "Attack" and the others as "Defence".
        Assert.Equal(
            Statistics(fight).Select(unit => ($"{unit.Id}", unit.Side == 1 ? "Attack" : "Defence")),
            rounds.Select(round => (round["UnitId"], round["Side"]))
        );
        Assert.All(rounds, round => Assert.Equal(("1", start["ItemID"]), (round["Round"], round["Battle"])));
        var spheres = Assert.Single(sent, sent => sent.Name == "FightFinishSpheres");
        Assert.Equal(("1", "0"), (spheres["Round"], spheres["Place"]));

        game.PlayToReport(() => BuyWhatIsAffordable(game));
        // Reads the events again, since the earlier list is a snapshot taken after the first
        // round.
        sent = Sent();
        Assert.Equal(Purchases(game).Length, sent.Count(sent => sent.Name == "BuyFigureInBattle"));
        var finish = Assert.Single(sent, sent => sent.Name == "FightFinish");
        Assert.Equal(("PVP", "1", start["ItemID"]), (finish["BattleType"], finish["Place"], finish["ItemID"]));

        // One element report after each round that the player lived through, and one with the final place.
        var elements = sent.Where(sent => sent.Name == "FightFinishSpheres").ToArray();
        // The element report with the final place must belong to the last round, the number that
        // FightFinish gives as its RoundCount.
        Assert.Equal(finish["RoundCount"], Assert.Single(elements, spheres => spheres["Place"] == "1")["Round"]);
        var afterRounds = elements.Where(spheres => spheres["Place"] == "0").Select(spheres => spheres["Round"]);
        // Equal to its distinct values means that no round was reported twice.
        Assert.Equal(afterRounds.Distinct(), afterRounds);
    }

    [Fact]
    public void GoldBoughtForCrystalsIsReportedAsAMovementFromTheShop()
    {
        using var game = Journey.InLobby();
        // Picks a lot with exactly one item, so that the purchase gives one movement out and one
        // in.
        var lot = game.Get<LotRecordMap>().GetType(LotType.Gold)!.First(lot => lot.Items is [_]);
        Assert.Equal(RequirementType.Crystal, lot.RequirementType);

        game.Get<ServerRequestManager>().BuyItem(lot.LotID);
        // Waits for both movements, as the spending and the receipt are separate events.
        game.WaitUntil(() => Movements().Count(movement => movement["TriggerSourceId"] == "shop") == 2);

        var movements = Movements().Where(movement => movement["TriggerSourceId"] == "shop").ToArray();
        // Balances are those after the movement: a price of 5 would leave 20 - 5 = 15 crystals,
        // and 100 coins would make 300. The spending must come first.
        Assert.Equal(
            [
                ("Crystals", "spend", $"{lot.Price}", $"{20 - lot.Price}"),
                ("Coins", "received", $"{lot.Items[0].Count}", $"{200 + lot.Items[0].Count}"),
            ],
            movements.Select(movement =>
                (movement["ProductType"], movement["Action"], movement["ProductAmount"], movement["ProductBalance"])
            )
        );
        Assert.All(
            movements,
            movement =>
                Assert.Equal(
                    ($"coins_{lot.LotID}", $"{lot.LotID}"),
                    (movement["TriggerId"], movement["SecondaryLevelId"])
                )
        );
    }

    [Theory]
    [InlineData(PurchaseStatus.Success, true)]
    [InlineData(PurchaseStatus.AlreadyProcessed, false)]
    public void MoneyPaidIsReportedOnceWithItsPriceAndMarksThePayer(PurchaseStatus status, bool isReported)
    {
        using var game = Journey.InLobby();
        var lot = game.Get<LotRecordMap>().Get(CashCrystalsLot)!;
        // Makes sure that the lot is still crystals sold for cash, as the rest of the test would
        // mean nothing for another kind.
        Assert.Equal((RequirementType.Cash, LotType.Crystal), (lot.RequirementType, lot.Type));
        // Rewrites the server's purchase reply with the status under test and keeps lot and
        // transaction key, so the game can still match it to its purchase. Other replies pass
        // through unchanged.
        game.Wire.OnReply = reply =>
            reply is PurchaseInfo info
                ? new PurchaseInfo
                {
                    Purchases =
                    [
                        .. info.Purchases.Select(purchase => new Protocol.Classes.Purchase
                        {
                            LotId = purchase.LotId,
                            TransactionKey = purchase.TransactionKey,
                            Status = status,
                        }),
                    ],
                }
                : reply;
        int crystals = game.Owned(ItemType.Crystal);

        game.Get<PurchaseManager>().PurchaseLot(lot.LotID);
        game.Wait(0.4f);
        game.Tap(game.Caption("store_sheet_buy"));
        // The crystals arrive with either status, so this wait ends in both cases. The report and
        // the payer mark are what differ.
        game.WaitUntil(() => game.Owned(ItemType.Crystal) > crystals);

        var purchases = Sent().Where(sent => sent.Name == "Purchase").Select(sent => sent.Parameters);
        Assert.Equal(isReported ? 1 : 0, purchases.Count());
        if (isReported)
            Assert.Equal(
                ("4.99", "USD", "crystals_price4.99"),
                (purchases.Single()["Amount"], purchases.Single()["Currency"], purchases.Single()["ProductId"])
            );
        // Both the analytics manager and the player's record must agree on whether this player has
        // paid.
        Assert.Equal(
            (isReported, isReported),
            (game.Get<BackOfficeAnalyticsManager>().IsDepositor, game.Get<PlayerInfo>().IsDepositor)
        );
    }

    /// <summary>
    /// Reads the file anew on each call, so a list kept by a test does not grow with later events.
    /// </summary>
    private static List<SentAnalyticsEvent> Sent() => LocalAnalyticsPlugin.ReadEvents();

    private static IEnumerable<SentAnalyticsEvent> Movements() =>
        Sent().Where(sent => sent.Name == "EventsProductMovement");

    private static string[] Names(IEnumerable<SentAnalyticsEvent> events) => [.. events.Select(sent => sent.Name)];

    /// <summary>
    /// Purchases travel in batches. A batch without actions counts as empty.
    /// </summary>
    private static BuyChess[] Purchases(Journey game) =>
        [.. game.Wire.Requests.OfType<Send>().SelectMany(batch => batch.Actions ?? []).OfType<BuyChess>()];

    /// <summary>
    /// Takes the last statistics entry of the fight and throws if there is none.
    /// </summary>
    private static FightActorStatistics[] Statistics(FightAction[] fight) =>
        (FightActorStatistics[])fight.Last(entry => entry.Type == FightActionType.RoundStatistics).Args[0];

    /// <summary>
    /// Buys at most one figure per call, from the first slot that is not empty and costs no more
    /// than the stars in hand. With ids 0, 7, 9, prices 4 and 2 for the last two and 3 stars, it
    /// buys slot 2. FindIndex gives -1 when nothing fits, and then nothing is bought.
    /// </summary>
    private static void BuyWhatIsAffordable(Journey game)
    {
        var rules = game.Get<MatchModeManager>().Rules;
        if (Array.FindIndex(game.Offer, id => id != 0 && rules.GetPrice(id) <= game.Own.Stars) is >= 0 and var slot)
            game.Buy(slot);
    }
}
