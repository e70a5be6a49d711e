/*
 * Plays a match to its report with the account's experience set to 45 beforehand, so that a level
 * is reached and its window follows the report. Every test starts its own game in a match, changes
 * the server's account directly, and then goes through TakeGifts, PlayToReport and a tap on
 * "continue", in that order. The experience must be set before the match ends, or no level would
 * be waiting. Proof comes from the traffic kept in game.Wire and from the items owned: rewards are
 * collected, and a chest is opened once.
 */
using Protocol.Packets.Player;

namespace Journeys.Shop;

public sealed class LevelUpTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void ALevelReachedInAMatchShowsItsRewardsAndATouchOpensItsChest(int width, int height)
    {
        using var game = Journey.InMatch(options: new JourneyOptions { Width = width, Height = height });
        var account = game.Server.Accounts.Find(game.Player.UserId)!;
        account.Profile.Experience = 45;
        game.TakeGifts();
        foreach (var piece in game.OwnPieces[1..])
            game.Sell(piece.Place);
        // Read after the gifts and the sales, so that nothing they bring counts toward the 50 gold
        // asked for at the end.
        int gold = game.Owned(ItemType.Gold);

        game.PlayToReport();
        game.Tap(game.Caption("continue"));

        var window = game.Find<LevelUpWindowView>();
        // The pattern also fails on a null Model, so this waits for the window to be filled and
        // not just to exist.
        game.WaitUntil(() => window.Model is { Rewards.Count: 2 });
        game.Wait(1.5f);
        game.Screenshot($"level-up-{width}x{height}");
        // Single throws on none and on two, so this also checks that the server announced the
        // level just once.
        var levelUp = game.Wire.Replies.OfType<Reward>().Single(reward => reward.Type == RewardType.LevelUp);
        // The chest's ParamId is the number that the client must send back as the Id of OpenChest.
        int chest = levelUp.Items.Single(item => item.Type == ItemType.Chest).ParamId;
        game.WaitUntil(() => game.Wire.Requests.OfType<GetReward>().Any(request => request.Type == RewardType.LevelUp));

        game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        var chestWindow = game.Find<ChestWindowView>();
        game.WaitUntil(() => chestWindow.Model is { AnimationStepCurrent: 0 });
        Assert.Contains(game.Wire.Requests, request => request is OpenChest { Id: var id } && id == chest);
        // A lower bound, because other gold may arrive too: from 200, both 250 and 310 pass.
        Assert.True(game.Owned(ItemType.Gold) >= gold + 50);
    }

    /// <summary>The server credits a level at once; the list of items that it sends at the new login counts it already.</summary>
    [Fact]
    public void ALevelReachedBeforeACutIsCreditedOnceWhenItsRewardsAreCollectedAfterIt()
    {
        using var game = Journey.InMatch();
        game.Expect("The connection was cut");
        var account = game.Server.Accounts.Find(game.Player.UserId)!;
        account.Profile.Experience = 45;
        game.TakeGifts();
        game.PlayToReport();
        // The cut must come after the client has saved the reward; an earlier one would test a
        // level that the client had not heard of.
        game.WaitUntil(() => game.Get<RewardManager>().GetSavedReward(RewardType.LevelUp) is not null);

        game.Wire.Cut();
        game.WaitForWindow(WindowId.CONFIRMATION);
        game.Tap(game.Caption("reconnect"));
        game.WaitForWindow(WindowId.MATCH_REPORT);
        game.Tap(game.Caption("continue"));
        game.WaitForWindow(WindowId.LEVEL_UP);
        game.WaitUntil(() => game.Wire.Requests.OfType<GetReward>().Any(request => request.Type == RewardType.LevelUp));

        // A level credited twice would leave the client ahead: with 150 on the server, 50 of it
        // from the level, the client would show 200.
        foreach (var type in new[] { ItemType.Gold, ItemType.Crystal })
        {
            int onServer;
            // Held while the items are summed, so that server code taking the same lock cannot
            // change the list during the enumeration. A type may lie in several entries, hence the
            // sum.
            lock (game.Server.Gate)
                onServer = account.Profile.Items.Where(item => item.Type == type).Sum(item => item.Count);
            Assert.Equal(onServer, game.Owned(type));
        }
    }

    [Fact]
    public void TouchesFromTheLevelsFirstFramesOnOpenItsChestOnce()
    {
        using var game = Journey.InMatch();
        game.Server.Accounts.Find(game.Player.UserId)!.Profile.Experience = 45;
        game.TakeGifts();
        game.PlayToReport();
        game.Tap(game.Caption("continue"));
        game.WaitUntil(() => game.Windows.CurrentPopupId == WindowId.LEVEL_UP);
        // Two steps only, so that the next touches land while the window is still moving.
        game.Step(2);

        // The window is still coming in, and holds its closing back until it stands.
        game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        game.Wait(2);
        // More touches than one chest needs; a touch that opened it again would add a second
        // OpenChest request.
        for (int touch = 0; touch < 8; touch++)
        {
            game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
            game.Wait(1);
        }

        game.WaitUntil(() => game.Windows.CurrentPopupId == WindowId.UNDEFINED);
        Assert.Single(game.Wire.Requests.OfType<OpenChest>());
    }

    /// <summary>A mission's report that is still to show waits until the chest of a level is opened, or it would be opened twice.</summary>
    [Fact]
    public void AMissionsReportStillToShowWaitsForTheChestOfALevel()
    {
        using var game = Journey.InMatch();
        game.Server.Accounts.Find(game.Player.UserId)!.Profile.Experience = 45;
        game.TakeGifts();
        game.PlayToReport();
        // The server has no mission's reward to give: its collection is kept from it.
        game.Wire.OnRequest = request => request is GetReward { Type: RewardType.CampaignMission } ? null : request;
        game.WaitForWindow(WindowId.MATCH_REPORT);
        // Pushed while the match report is open, so that the mission's report is already waiting
        // when the level's window comes.
        game.Wire.Push(
            new Reward
            {
                Type = RewardType.CampaignMission,
                Items = [new Protocol.Classes.Item { Type = ItemType.Gold, Count = 10 }],
                Param1 = 1,
                Param2 = 1,
            }
        );
        game.Tap(game.Caption("continue"));
        game.WaitForWindow(WindowId.LEVEL_UP);
        game.Wait(1.5f);

        // Stops as soon as the mission's report is on top, so that no touch is spent on it. If
        // twelve touches do not bring it, the wait below decides.
        for (int touch = 0; touch < 12 && game.Windows.CurrentPopupId != WindowId.CAMPAIGN_REPORT; touch++)
        {
            game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
            game.Wait(1);
        }
        game.WaitForWindow(WindowId.CAMPAIGN_REPORT);
        // Back uncovers whatever stood under the report.
        game.PressBack();
        game.Wait(2);
        // Back may leave the report standing; its own button is then the way out.
        if (game.Windows.CurrentPopupId == WindowId.CAMPAIGN_REPORT)
            game.Tap(game.Caption("get_reward"));
        game.Wait(2);

        Assert.Single(game.Wire.Requests.OfType<OpenChest>());
        Assert.NotEqual(WindowId.CHEST_WINDOW, game.Windows.CurrentPopupId);
    }
}
