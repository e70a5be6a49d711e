/*
 * Plays the daily quest through a running game: its strip on the battle tab, its window, the
 * reward and the paid or free replacement. Each test starts its own journey, and the first two
 * write a quest into the account through Arrange, which saves it and starts the game again. Change
 * only saves, so a running game sees the new quest once it asks for it. The tests then tap what a
 * player would tap and wait on ActiveQuest or on the strip's state, and a quest id that differs
 * from the arranged one is the sign of a replacement.
 */
using Game.UI.Windows;
using LocalServer.Accounts;
using LocalServer.Quests;
using Protocol.Classes;
using Protocol.Packets.Player;

namespace Journeys.Lobby;

/// <summary>The daily quest: its strip on the battle tab, its window, its reward and its replacement.</summary>
public sealed class QuestTests
{
    // "Play {0} matches to the end": four matches, any place counts.
    private const int FourMatches = 3;

    [Fact]
    public void AMatchMovesTheStripAndTheRewardAtTheTargetBringsANewQuest()
    {
        using var game = Journey.InLobby();
        // Three of four matches are already counted, so the single match below reaches the target.
        Arrange(game, account => account.Profile.Quest = Quest(game, FourMatches, progress: 3, freeIn: 3600));
        Assert.False(game.Find<LobbyQuestPanelView>().Model?.HasReward);

        game.StartMatch();
        game.TakeGifts();
        // The quest counts any place, so a match lost without pieces still moves it from 3 to 4.
        foreach (var piece in game.OwnPieces)
            game.Sell(piece.Place);
        game.PlayToReport();
        game.PressBack();
        // The lobby can be the current state while a popup still lies over it, so both conditions
        // are needed.
        game.WaitUntil(() => game.State == AppState.Lobby && game.Windows.CurrentPopupId == WindowId.UNDEFINED);
        Assert.Equal(4, game.Get<QuestManager>().ActiveQuest?.Progress);

        var panel = game.Find<LobbyQuestPanelView>();

        game.WaitUntil(() => panel.Model is { State: LobbyQuestPanelState.Pause });
        Assert.Equal("4/4", panel.Model!.ProgressText);
        Assert.True(panel.Model.HasReward);
        game.Screenshot("quest-strip");
        // The strip is reached from the label with the quest's name, two parents up. Another level
        // in the strip's layout would make this a different node.
        var strip = (RectNode)
            panel
                .Node.GetAllInChildren<Label>()
                .Single(label => label.Text == panel.Model.NameText)
                .Node.Parent!.Parent!;
        var ribbon = game.Find<BattleTabView>()
            .Node.GetAllInChildren<Image>()
            .Single(image => image.Node.Name == "Ribbon");
        // Both rectangles are in screen coordinates: the ribbon's as it is drawn, the strip's from
        // its node.
        Assert.False(
            Game.Tutorial.TutorialScreenContent.Drawn(ribbon).Overlaps(strip.ScreenRect()),
            $"The strip at {strip.ScreenRect()} covers the chapter's ribbon"
        );

        // The report that the player opens again holds the strip where it is, until it closes.
        game.Windows.ForceOpen(WindowId.MATCH_REPORT, new EmptyWindowData());
        game.WaitForWindow(WindowId.MATCH_REPORT);
        // Five seconds under the report must not move the strip on. It is still in Pause right
        // after the report closes, and only then has six seconds to reach None.
        game.Wait(5);
        Assert.Equal(LobbyQuestPanelState.Pause, panel.Model.State);
        game.PressBack();
        game.WaitUntil(() => game.Windows.CurrentPopupId == WindowId.UNDEFINED);
        Assert.Equal(LobbyQuestPanelState.Pause, panel.Model.State);
        game.WaitUntil(() => panel.Model is { State: LobbyQuestPanelState.None }, seconds: 6);

        // Read after the match and before the tap, so that only the quest's reward can raise it.
        int gold = game.Get<CurrencyManager>().Get(ItemType.Gold);
        game.Tap(panel.QuestButton);
        game.WaitForWindow(WindowId.QUEST_INFO);
        game.Wait(0.5f);
        game.Screenshot("quest-complete");
        game.Tap(game.Find<QuestInfoWindowView>().RewardButton);

        // The reward is taken and the next quest comes with another id than 3, which ends the
        // wait.
        game.WaitUntil(() => game.Get<QuestManager>().ActiveQuest?.QuestID != FourMatches);
        game.Wait(0.5f);
        Assert.True(game.Get<CurrencyManager>().Get(ItemType.Gold) > gold);
        Assert.False(panel.Model.HasReward);
        game.Screenshot("quest-new");
    }

    [Fact]
    public void TheStripCountsFromTheSmallestSavedProgressAndAnotherWindowPutsItAway()
    {
        using var game = Journey.InLobby();
        Arrange(game, account => account.Profile.Quest = Quest(game, FourMatches, progress: 1, freeIn: 3600));
        var quests = game.Get<QuestManager>();
        var start = quests.ActiveQuest!;
        // The id and the reset time stay the same, so both packets are progress of one quest, from
        // 1 to 2 and then to 3.
        foreach (int progress in (int[])[2, 3])
            game.Wire.Push(
                new ActiveQuest
                {
                    QuestID = start.QuestID,
                    Progress = progress,
                    FreeResetTime = start.FreeResetTime,
                }
            );
        game.WaitUntil(() => quests.ActiveQuest?.Progress == 3);

        var tabs = game.Find<LobbyWindowView>().TogglesData;
        // Leaving the battle tab and coming back makes the strip show the progress that has
        // gathered meanwhile.
        game.Tap(tabs[(int)LobbyWindowTabType.Figures].Toggle);
        game.Tap(tabs[(int)LobbyWindowTabType.Battle].Toggle);
        var panel = game.Find<LobbyQuestPanelView>();
        game.WaitUntil(() => panel.Model is { State: LobbyQuestPanelState.Show });
        // ActiveQuest is already at 3, but the strip starts at 1, the smallest progress saved. The
        // saved steps are used up by the time it shows.
        Assert.Equal("1/4", panel.Model!.ProgressText);
        Assert.Empty(quests.GetSavedQuests());

        game.WaitUntil(() => panel.Model.State == LobbyQuestPanelState.Progress);
        // The tap comes while the strip is still counting, so opening the window has to end it
        // midway, with its movement back at 0.
        game.Tap(panel.QuestButton);
        game.WaitForWindow(WindowId.QUEST_INFO);
        Assert.Equal((LobbyQuestPanelState.None, 0f), (panel.Model.State, panel.Model.MovableValue));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void AReplacementCostsCrystalsUntilItsTimeAndIsFreeThen(int width, int height)
    {
        using var game = Journey.InLobby(new JourneyOptions { Width = width, Height = height });
        Arrange(
            game,
            account =>
            {
                // The old crystals go first, so the balance is exactly 5, the price on the button
                // tapped below.
                account.Profile.Items.RemoveAll(item => item.Type == ItemType.Crystal);
                account.Profile.Items.Add(new Item { Type = ItemType.Crystal, Count = 5 });
            }
        );
        // The quest is saved without another launch and fetched by GetQuest, so hardly any of its
        // 90 seconds has passed when the window opens.
        Change(game, account => account.Profile.Quest = Quest(game, FourMatches, progress: 1, freeIn: 90));
        game.Get<QuestManager>().GetQuest();
        game.WaitUntil(() => game.Get<QuestManager>().ActiveQuest?.QuestID == FourMatches);

        game.Tap(game.Find<LobbyQuestPanelView>().QuestButton);
        game.WaitForWindow(WindowId.QUEST_INFO);
        game.Wait(0.5f);
        // The window opens a moment after the quest arrived, so the first second may have passed.
        string countdown = $"{game.Text("quest_help_for_crystals")} 1{game.Text("m")} ";
        // 90 seconds are written as 1 minute and 30 seconds, or 29 after one tick, with each
        // unit's sign taken from the game's texts.
        Assert.Contains(
            game.Texts,
            text => text == $"{countdown}30{game.Text("s")}" || text == $"{countdown}29{game.Text("s")}"
        );
        game.Screenshot($"quest-info-{width}x{height}");

        // The button is found by its price. Paying 5 out of 5 leaves the balance at 0.
        game.Tap(game.Find<ButtonLabel>(button => button.Text == "5"));
        game.WaitUntil(() => game.Get<QuestManager>().ActiveQuest?.QuestID != FourMatches);
        Assert.Equal(0, game.Get<CurrencyManager>().Get(ItemType.Crystal));

        // 91 seconds step over the 90 set above. The replacement just bought must not have put the
        // free one off beyond that.
        game.Clock.Advance(TimeSpan.FromSeconds(91));
        game.Wait(1.5f);
        Assert.True(game.Shows("free_change"));
        Assert.True(game.Shows("quest_help_free"));
        game.Screenshot($"quest-free-{width}x{height}");
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ar")]
    public void ANewPlayersFirstReplacementIsFree(string language)
    {
        // No quest is arranged here: the account keeps the one the server gave it, whose first
        // replacement is free.
        using var game = Journey.InLobby();
        game.RelaunchToLobbyIn(language);
        // Taken after the relaunch, as is the quest's id, so both belong to the session that the
        // window is opened in.
        int crystals = game.Get<CurrencyManager>().Get(ItemType.Crystal);
        int first = game.Get<QuestManager>().ActiveQuest!.QuestID;

        game.Tap(game.Find<LobbyQuestPanelView>().QuestButton);
        game.WaitForWindow(WindowId.QUEST_INFO);
        game.Wait(0.5f);
        var window = game.Find<QuestInfoWindowView>();
        Assert.True(window.Model?.IsFreeReplace);
        Assert.Equal(game.Text("quest_help_free"), window.Model!.ReplaceTextModel.ReplaceText);
        game.Screenshot($"quest-new-player-{language}");

        game.Tap(window.FreeReplaceButton);
        game.WaitUntil(() => game.Get<QuestManager>().ActiveQuest?.QuestID != first);
        Assert.Equal(crystals, game.Get<CurrencyManager>().Get(ItemType.Crystal));
        // The window needs a moment to take over the new quest, whose own replacement is no longer
        // free.
        game.Wait(1.5f);
        Assert.False(window.Model?.IsFreeReplace);
    }

    [Fact]
    public void QuickClicksOnTheFreeReplacementSpendNothing()
    {
        using var game = Journey.InLobby();
        game.RelaunchToLobbyIn("en");
        var quests = game.Get<QuestManager>();
        int crystals = game.Get<CurrencyManager>().Get(ItemType.Crystal);
        int first = quests.ActiveQuest!.QuestID;

        game.Tap(game.Find<LobbyQuestPanelView>().QuestButton);
        game.WaitForWindow(WindowId.QUEST_INFO);
        game.Wait(0.5f);
        var window = game.Find<QuestInfoWindowView>();
        Assert.True(window.Model?.IsFreeReplace);

        // Four quick clicks on one spot: the free button turns into the paid one under the pointer.
        var spot = Journey.PointOf(window.FreeReplaceButton.Node);
        // The taps go to a fixed point and not to a button, so each lands on whatever button is
        // there by then.
        for (int click = 0; click < 4; click++)
            game.Tap(spot);

        game.Wait(1);
        // One click uses the free replacement. The other three must not buy another, or the
        // balance would fall.
        Assert.Equal(crystals, game.Get<CurrencyManager>().Get(ItemType.Crystal));
        Assert.NotEqual(first, quests.ActiveQuest?.QuestID);
        Assert.False(window.Model?.IsFreeReplace);

        // A click made on purpose, once the paid button has stood a moment, still buys a replacement.
        int second = quests.ActiveQuest!.QuestID;
        game.Tap(spot);
        game.WaitUntil(() => quests.ActiveQuest?.QuestID != second);
        // The one deliberate click costs exactly one price.
        Assert.Equal(crystals - quests.QuestChangePrice, game.Get<CurrencyManager>().Get(ItemType.Crystal));
    }

    /// <summary>
    /// The reset time is counted from the game's own clock, in UTC, so advancing that clock brings
    /// it nearer. With freeIn at 90, an advance of 91 seconds passes it.
    /// </summary>
    private static QuestState Quest(Journey game, int id, int progress, int freeIn) =>
        new()
        {
            Id = id,
            Progress = progress,
            FreeResetTime = game.Clock.GetUtcNow().UtcDateTime.AddSeconds(freeIn),
        };

    /// <summary>Changes the player's account on the server and starts the game again, which then loads it.</summary>
    private static void Arrange(Journey game, Action<Account> change)
    {
        // The save has to come before the launch, because the game loads the account while it
        // starts.
        Change(game, change);
        game.Launch();
        game.WaitForLobby();
    }

    /// <summary>
    /// Edits the account on the server and saves it, without telling the running game. The player
    /// must already have an account there.
    /// </summary>
    private static void Change(Journey game, Action<Account> change)
    {
        var account = game.Server.Accounts.Find(game.Player.UserId)!;
        change(account);
        game.Server.Accounts.Save(account);
    }
}
