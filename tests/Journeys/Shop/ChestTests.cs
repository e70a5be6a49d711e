/*
 * Buys chests in the shop, or forces the chest window open with a reward made up by the test, and
 * compares what is revealed with what the player owns. Most of the checks follow the window's
 * model: AnimationStepCurrent reaches 0 at the first reward, each tap in the middle of the screen
 * moves it on by one up to AnimationSteps - 1, and one more tap closes the window. OpenTheChest
 * walks through this for bought chests and returns the counts owned afterwards. Waiting for each
 * step before the next tap keeps the taps and the animation together.
 */
using Game.UI.Windows;

namespace Journeys.Shop;

/// <summary>Chests bought with flags and with crystals, and what the chest window makes of them.</summary>
public sealed class ChestTests : IDisposable
{
    private const int FlagChestLot = 110;
    private const int CrystalChestLot = 101;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each has its own journey
    /// and the counts set by one do not reach another.
    /// </summary>
    private readonly Journey _game = Journey.InLobby();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFlagChestThatTheFlagsPayForIsConfirmedAndOpened()
    {
        _game.SetOwned(ItemType.Flag, 25);
        _game.OpenShopTab();

        var chest = _game.Item(ShopGroupType.UserChests, item => item.Info?.LotID == FlagChestLot);
        // The label reads owned over needed: 25 flags held, 10 asked.
        Assert.Contains("25/10", chest.Node.GetAllInChildren<Label>().Select(label => label.Text));
        _game.Screenshot("flag-chest-25");
        _game.Tap(chest);
        _game.Find<BuyingConfirmationChestItemView>();
        _game.Wait(2);
        _game.Screenshot("flag-chest-confirmation");
        _game.Tap(_game.Caption("open"));

        OpenTheChest();
        // 25 flags less the price of 10. The old count would mean the chest was opened without
        // being paid for.
        Assert.Equal(15, _game.Owned(ItemType.Flag));
    }

    [Fact]
    public void TooFewFlagsLeadToTheBattleTab()
    {
        _game.SetOwned(ItemType.Flag, 4);
        _game.OpenShopTab();

        var chest = _game.Item(ShopGroupType.UserChests, item => item.Info?.LotID == FlagChestLot);
        Assert.Contains("4/10", chest.Node.GetAllInChildren<Label>().Select(label => label.Text));
        _game.Tap(chest);
        _game.Caption("not_enough_flags");
        _game.Wait(0.4f);
        _game.Screenshot("flag-chest-short");
        _game.Tap(_game.Caption("battle"));

        _game.WaitUntil(() => _game.Find<LobbyWindowView>().GetActiveTab() == LobbyWindowTabType.Battle);
        // Being sent to the battle tab must not cost anything, so the four flags are still there.
        Assert.Equal(4, _game.Owned(ItemType.Flag));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void AChestBoughtForCrystalsOpensAndItsRewardsStay(int width, int height)
    {
        // A journey of its own, because the screen size is given when it is created and the shared
        // one uses the default.
        using var game = Journey.InLobby(new JourneyOptions { Width = width, Height = height });
        game.SetOwned(ItemType.Crystal, 30);
        game.OpenShopTab();

        var card = game.Item(ShopGroupType.Chests, item => item.Info?.LotID == CrystalChestLot);
        var shown = (ShopTabChestItemModel)ShopSteps.Model(card)!;
        // The promised gold and the gold owned are both noted before the purchase, since the
        // difference is checked against the promise afterwards.
        string goldText = shown.Rewards.Single(reward => reward.RewardType == ChestRewardType.Gold).Text;
        int gold = game.Owned(ItemType.Gold);
        game.Tap(card);
        var details = game.Find<BuyingConfirmationChestItemView>();
        game.Wait(2);
        game.Screenshot($"chest-confirmation-{width}x{height}");
        // The details hold what the card holds: its gold for sure, and its crystals or energy as one bonus.
        var bonuses = shown.Rewards.Where(reward => reward.IsRandomBonus).Select(reward => reward.Text).ToArray();
        // The card carries two possible bonuses, and the details must list both, in the same
        // order, in the panel for chances.
        Assert.Equal(2, bonuses.Length);
        Assert.Equal([goldText], Shown(game, details.ResourcesPanel));
        Assert.True(game.Shows("chest_contain_gold"));
        Assert.Equal(bonuses, Shown(game, details.ChancePanel));
        Protocol.Packets.Player.Reward? opened = null;
        // The listener has to be in place before the buy button is tapped, or the reward could
        // arrive unseen and leave opened null.
        game.Get<RewardManager>().REWARD_RECIEVED.Add(reward => opened = reward);
        game.Tap(details.BuyButton);

        var owned = OpenTheChest(game, $"-{width}x{height}");
        int crystals = opened!.Items.Where(item => item.Type == ItemType.Crystal).Sum(item => item.Count);
        // This holds only if the price uses up all 30 crystals: a reward with 5 crystals must
        // leave exactly 5, and one without any must leave 0, which is what the sum gives for no
        // matching items.
        Assert.Equal(crystals, owned[ItemType.Crystal]);
        // The gain is turned into text to match the card: going from 100 gold to 150 must equal a
        // card that says "50".
        Assert.Equal($"{owned[ItemType.Gold] - gold}", goldText);

        // After a full quit and launch the counts must be the same, which shows that the rewards
        // were not merely displayed.
        game.Quit();
        game.Launch();
        game.WaitForLobby();
        foreach (var (type, count) in owned)
            Assert.Equal(count, game.Owned(type));
    }

    [Fact]
    public void AChestWithoutAModelRevealsItsRewardsAllTheSame()
    {
        int gold = _game.Owned(ItemType.Gold);
        var reward = new Protocol.Packets.Player.Reward
        {
            Type = RewardType.OpenChest,
            Param1 = 999,
            Items = [new Protocol.Classes.Item { Type = ItemType.Gold, Count = 5 }],
        };
        // The reward is handed over with the window's data, so no purchase or request to the
        // server comes first.
        _game.Windows.ForceOpen(WindowId.CHEST_WINDOW, new ChestWindowData(999, reward));

        var model = _game.Find<ChestWindowView>().Model!;
        _game.WaitUntil(() => model.AnimationStepCurrent == 0);
        // The gold is already credited at step 0, before any tap, so closing the window early
        // would not lose it.
        Assert.Equal(gold + 5, _game.Owned(ItemType.Gold));
        // A single reward makes two steps: this tap leads from the reward at 0 to the summary at
        // 1, and the next one closes the window.
        _game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        _game.WaitUntil(() => model.AnimationStepCurrent == 1);
        _game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        _game.WaitUntil(() => _game.Windows.CurrentPopupId == WindowId.UNDEFINED);
    }

    [Fact]
    public void AWindowOpenedAgainForAnotherChestShowsThatChest()
    {
        var window = OpenForcing(chestId: 999);
        // The pattern also covers a model that is still null, which simply keeps the wait going.
        _game.WaitUntil(() => window.Model is { AnimationStepCurrent: 0 });
        // Chest 999 has no animated view. This empty placeholder is the starting point that lets
        // the wait at the end prove that chest 1 replaced it.
        Assert.Empty(window.ChestPlaceholder.GetAllInChildren<ChestAnimatedView>());

        // The same window, still in the chain, is shown again with the other chest's data.
        Assert.Same(window, OpenForcing(chestId: 1));
        _game.WaitUntil(() => window.ChestPlaceholder.GetAllInChildren<ChestAnimatedView>().Any());
    }

    private ChestWindowView OpenForcing(int chestId)
    {
        var reward = new Protocol.Packets.Player.Reward
        {
            Type = RewardType.OpenChest,
            Param1 = chestId,
            Items = [new Protocol.Classes.Item { Type = ItemType.Gold, Count = 5 }],
        };
        _game.Windows.ForceOpen(WindowId.CHEST_WINDOW, new ChestWindowData(chestId, reward));
        // Being the current popup is not enough, as the window may still be moving; it is handed
        // back only when the popup animation has ended.
        _game.WaitUntil(() =>
            _game.Windows.CurrentPopupId == WindowId.CHEST_WINDOW && !_game.Windows.PopupController.IsAnimationPlay
        );
        return _game.Find<ChestWindowView>();
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void EveryRowOfTheSummaryStandsInTheMiddle(int count)
    {
        // Types repeat in turn while the counts go up by one: five items become gold 5, crystal 6,
        // energy 7, gold 8 and crystal 9.
        ItemType[] types = [ItemType.Gold, ItemType.Crystal, ItemType.Energy];
        var reward = new Protocol.Packets.Player.Reward
        {
            Type = RewardType.OpenChest,
            Param1 = 1,
            Items =
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(i => new Protocol.Classes.Item { Type = types[i % types.Length], Count = 5 + i }),
            ],
        };
        _game.Windows.ForceOpen(WindowId.CHEST_WINDOW, new ChestWindowData(1, reward));
        var model = _game.Find<ChestWindowView>().Model!;
        _game.WaitUntil(() => model.AnimationStepCurrent == 0);
        // Stops at the last step, the summary, because a further tap would close the window before
        // its cards are measured.
        for (int step = 1; step < model.AnimationSteps; step++)
        {
            _game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
            _game.WaitUntil(() => model.AnimationStepCurrent == step);
        }

        _game.Wait(1);
        _game.Screenshot($"chest-summary-{count}");
        // Only visible cards directly under the node named "Grid" count as summary cards; the view
        // that reveals single rewards uses the same type.
        var cards = _game
            .All<ChestWindowResourceItemView>()
            .Where(card => Journey.IsVisible(card.Node) && card.Node.Parent?.Name == "Grid")
            .Select(card => ((RectNode)card.Node).ScreenRect())
            .ToArray();
        Assert.Equal(count, cards.Length);
        // Cards whose rounded Y agrees form a row, so a shorter last row is measured by itself.
        foreach (var row in cards.GroupBy(card => MathF.Round(card.Y)))
        {
            // The middle lies halfway between the leftmost and the rightmost edge. On a 540 wide
            // screen, cards 140 wide at X 100 and 300 span 100 to 440, which gives 270, half the
            // width. Two pixels of deviation are allowed.
            float middle = (row.Min(card => card.X) + row.Max(card => card.X + card.Width)) / 2;
            Assert.Equal(Screen.Width / 2f, middle, 2f);
        }
    }

    [Fact]
    public void TheBackKeyClosesTheWaitingChestWhoseLateContentsAreStillCredited()
    {
        // The window is opened below with a chest id and no reward, so the player must own the
        // chest and the contents must come from the server.
        _game.SetOwned(ItemType.Chest, 1, paramId: 1);
        int gold = _game.Owned(ItemType.Gold);
        Protocol.Packets.Player.Reward? held = null;
        // Returning null withholds the reward from the game while the test keeps it; other replies
        // pass unchanged. The hook must be set before the window opens, or the reward could get
        // through.
        _game.Wire.OnReply = reply =>
        {
            if (reply is not Protocol.Packets.Player.Reward reward)
                return reply;
            held = reward;
            return null;
        };
        _game.Windows.Open(WindowId.CHEST_WINDOW, new ChestWindowData(1));
        _game.WaitUntil(() => held is not null);

        _game.PressBack();
        _game.Wait(1);
        Assert.NotEqual(WindowId.CHEST_WINDOW, _game.Windows.CurrentPopupId);
        // Replies pass again from here on, and the held reward is delivered only now that the
        // window is gone.
        _game.Wire.OnReply = reply => reply;
        _game.Wire.Push(held!);
        _game.Step(5);

        // Summed because a reward may list gold more than once, or not at all, in which case the
        // count must stay as it was.
        int won = held!.Items.Where(item => item.Type == ItemType.Gold).Sum(item => item.Count);
        Assert.Equal(gold + won, _game.Owned(ItemType.Gold));
    }

    /// <summary>Every card of the summary keeps its name at full size and its name and count within its edges.</summary>
    private static void AssertTheCardsHoldTheirTexts(Journey game)
    {
        // The type pattern is evaluated as a whole before the visibility test, so hidden cards of
        // both kinds are left out.
        var cards = game.All<Component>()
            .Where(card =>
                card is ChestWindowResourceItemView or ChestWindowUnitItemView && Journey.IsVisible(card.Node)
            )
            // The summary's cards, not the wide row that reveals one reward after another.
            .Where(card => ((RectNode)card.Node).Rect.Width < 400)
            .ToList();
        // Keeps the loop from passing without having examined a single card.
        Assert.NotEmpty(cards);
        foreach (var card in cards)
        {
            // A negative expansion shrinks the rectangle, so texts must keep 6 units away from the
            // card's edges and not just stay within them.
            var inside = ((RectNode)card.Node).Rect.Expanded(-6);
            var icon = card.Node.GetAllInChildren<Image>().Select(image => image.RectNode.BoundsIn(card.Node));
            foreach (var label in card.Node.GetAllInChildren<Label>().Where(label => label.Text != ""))
            {
                // Measured in the card's own coordinates, the same as its rectangle, so the two
                // can be compared directly.
                var bounds = label.RectNode.BoundsIn(card.Node);
                Assert.True(
                    bounds.XMin >= inside.XMin
                        && bounds.XMax <= inside.XMax
                        && bounds.YMin >= inside.YMin
                        && bounds.YMax <= inside.YMax,
                    $"'{label.Text}' at {bounds} runs past its card's inside {inside}"
                );
                // Fitting may take off a tenth at most: a label set at 20 may be drawn at 18 but
                // not at 17.
                Assert.True(
                    label.FittedFontSize >= label.FontSize * 0.9f,
                    $"'{label.Text}' shrinks to {label.FittedFontSize}"
                );
            }
        }
    }

    /// <summary>The counts that a panel of the chest's details shows, in order.</summary>
    private static string[] Shown(Journey game, Node panel) =>
        [
            .. panel
                .GetAllInChildren<ShopBigChestRewardItemView>()
                .Where(row => Journey.IsVisible(row.Node))
                .SelectMany(row => row.Node.GetAllInChildren<Label>())
                .Where(label => label.Text != "" && label.Text != game.Text("or") && Journey.IsVisible(label.Node))
                .Select(label => label.Text),
        ];

    private void OpenTheChest() => OpenTheChest(_game, "");

    /// <summary>Watches the chest fall and open, taps through its rewards, and returns the purse after it.</summary>
    private static Dictionary<ItemType, int> OpenTheChest(Journey game, string suffix)
    {
        var window = game.Find<ChestWindowView>();
        // The view can exist before its model is filled, and the loop below needs the number of
        // steps, so both are awaited.
        game.WaitUntil(() => window.Model is { AnimationSteps: > 0 });
        var model = window.Model!;
        game.Wait(0.5f);
        game.Screenshot($"chest-falling{suffix}");
        game.WaitUntil(() => model.AnimationStepCurrent == 0);
        game.Wait(1.2f);
        game.Screenshot($"chest-first-reward{suffix}");

        // Step 0 is already showing. With four steps the taps lead to 1, 2 and 3, and each is
        // awaited so that no tap falls into a running reveal.
        for (int step = 1; step < model.AnimationSteps; step++)
        {
            game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
            game.WaitUntil(() => model.AnimationStepCurrent == step);
        }

        game.Wait(1);
        game.Screenshot($"chest-summary{suffix}");
        AssertTheCardsHoldTheirTexts(game);
        // One tap beyond the last step closes the summary, and UNDEFINED means that no popup is
        // left.
        game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        game.WaitUntil(() => game.Windows.CurrentPopupId == WindowId.UNDEFINED);
        return new[] { ItemType.Gold, ItemType.Crystal, ItemType.Energy }.ToDictionary(
            type => type,
            type => game.Owned(type)
        );
    }
}
