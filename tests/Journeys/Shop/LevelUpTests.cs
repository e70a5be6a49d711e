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
        int gold = game.Owned(ItemType.Gold);

        game.PlayToReport();
        game.Tap(game.Caption("continue"));

        var window = game.Find<LevelUpWindowView>();
        game.WaitUntil(() => window.Model is { Rewards.Count: 2 });
        game.Wait(1.5f);
        game.Screenshot($"level-up-{width}x{height}");
        var levelUp = game.Wire.Replies.OfType<Reward>().Single(reward => reward.Type == RewardType.LevelUp);
        int chest = levelUp.Items.Single(item => item.Type == ItemType.Chest).ParamId;
        game.WaitUntil(() => game.Wire.Requests.OfType<GetReward>().Any(request => request.Type == RewardType.LevelUp));

        game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        var chestWindow = game.Find<ChestWindowView>();
        game.WaitUntil(() => chestWindow.Model is { AnimationStepCurrent: 0 });
        Assert.Contains(game.Wire.Requests, request => request is OpenChest { Id: var id } && id == chest);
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
        game.WaitUntil(() => game.Get<RewardManager>().GetSavedReward(RewardType.LevelUp) is not null);

        game.Wire.Cut();
        game.WaitForWindow(WindowId.CONFIRMATION);
        game.Tap(game.Caption("reconnect"));
        game.WaitForWindow(WindowId.MATCH_REPORT);
        game.Tap(game.Caption("continue"));
        game.WaitForWindow(WindowId.LEVEL_UP);
        game.WaitUntil(() => game.Wire.Requests.OfType<GetReward>().Any(request => request.Type == RewardType.LevelUp));

        foreach (var type in new[] { ItemType.Gold, ItemType.Crystal })
        {
            int onServer;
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
        game.Step(2);

        // The window is still coming in, and holds its closing back until it stands.
        game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        game.Wait(2);
        for (int touch = 0; touch < 8; touch++)
        {
            game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
            game.Wait(1);
        }

        game.WaitUntil(() => game.Windows.CurrentPopupId == WindowId.UNDEFINED);
        Assert.Single(game.Wire.Requests.OfType<OpenChest>());
    }
}
