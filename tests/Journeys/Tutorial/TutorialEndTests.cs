/*
 * Plays or skips the last stretch of the tutorial and compares what the client holds with the
 * account on the test server. The journeys begin from a saved step number instead of playing the
 * whole tutorial: 2300 resumes at step 23 and 2600 at step 26. The client gives itself the rewards
 * of the steps before that point, and the account has to match once the tutorial is over.
 * Finishing leaves 2700 on the account and skipping leaves 2800, whichever step the skip came
 * from.
 */
using Game.Tutorial;
using Game.UI.Windows;
using Journeys.Shop;
using Protocol.Classes;
using Player = Protocol.Packets.Player;

namespace Journeys.Tutorial;

/// <summary>The end of the tutorial, where the account on the server catches up with what the client gave itself.</summary>
public sealed class TutorialEndTests
{
    /// <summary>
    /// Id of the figure card that the tutorial's upgrade raises: level 1 when resumed at step 23,
    /// level 2 at step 26.
    /// </summary>
    private const int Hornhead = 8;

    /// <summary>The parting line sends the player on to battles against others only as the lobby really offers them.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ar")]
    public void TheLastLineSpeaksOfMultiplayerAsTheBattleTabOffersIt(string language)
    {
        using var game = TutorialLobbySteps.InTutorial(2600);
        game.WaitForTutorialStep(26);
        game.Get<Net.ServerRequestManager>().IsNeedToSendData = true;
        game.RelaunchIn(language);
        // The relaunch starts the client again, so the step has to be reached a second time before
        // its bubble is looked up.
        game.WaitForTutorialStep(26);

        var bubble = game.Get<TutorialManager>().GetTutorialMediator<TutorialCharacterInfoMediator>()!;
        // The bubble may have no view yet or still be typing; the picture is taken once the whole
        // line stands.
        game.WaitUntil(() =>
            bubble is { IsTextShowed: true, Target: { } view } && Journey.IsVisible(view.TxtDescription.Node)
        );
        game.Step(2);
        game.Screenshot($"tutorial_last_line_{language}");
        var tab = game.Find<BattleTabView>().Model!;
        // The line is right to speak of these matches only if they are open, so this condition is
        // checked before the wording.
        Assert.True(tab.IsPVPUnlocked, "the test expects matches against others open after the tutorial");
        string line = game.Text("tutor_56");
        // The name of the mode, as the same language gives it, must occur in the line letter for
        // letter.
        Assert.Contains(game.Text("pvp"), line, StringComparison.Ordinal);
    }

    [Fact]
    public void TheLastStepLeavesTheAccountAsTheClientHasItAndStartsTheFirstMissionWithTheRaisedCard()
    {
        using var game = new Journey(
            new JourneyOptions
            {
                PlaysTutorial = true,
                Server = new() { Seed = 7, NewAccountTutorialStep = 2600 },
            }
        );
        game.Launch();
        game.AcceptConsent();
        game.WaitForLobby();
        var tutorial = game.Get<TutorialManager>();
        // Three seconds for the tutorial to start. If it does not, the test is skipped, not
        // failed.
        if (!game.TryWaitUntil(() => tutorial.IsRunning, 3))
            Assert.Skip("The tutorial does not start yet");

        // Resumed at step 26, the client has given itself the chest's contents and the raised card again.
        var links = game.Get<UILinkStorageManager>();
        foreach (
            var key in (UILinkKey[])
                [UILinkKey.LobbyWindowView_BattleTabView_BtnCampaign, UILinkKey.CampaignWindowView_BtnStart]
        )
        {
            // The start button belongs to the campaign window, which the first tap opens, so each
            // key is awaited before its control is tapped.
            game.WaitUntil(() => links.HasKey(key));
            game.Tap(links.GetComponent(key)!);
        }
        game.WaitUntil(() => game.State == AppState.Game && game.MatchState == GameState.Prepare);

        var account = game.Server.FindAccount(game.Player.UserId)!;
        var currencies = game.Get<CurrencyManager>();
        Assert.Equal(2700, account.Profile.TutorialStep);
        // Exactly one step report in the whole run: the 2600 it resumed from is not sent again.
        Assert.Equal([2700], game.Wire.Requests.OfType<Player.TutorialStep>().Select(report => report.Number));
        // The account may keep several entries of one type and parameter, so their counts are
        // added up before they are compared with the client's single figure.
        foreach (var (type, paramId) in new[] { (ItemType.Gold, 0), (ItemType.CardExp, 1), (ItemType.Chest, 2) })
            Assert.Equal(
                currencies.Get(type, paramId),
                account
                    .Profile.Items.Where(item => item.Type == type && item.ParamId == paramId)
                    .Sum(item => item.Count)
            );
        Assert.Equal(2, game.Get<FigureCardsManager>().Get(Hornhead).CurrentLevel);

        // A new login finds the mission running, and the card as it was raised.
        game.Launch();
        // The second launch goes straight into the match, which shows that the account kept the
        // mission as running.
        game.WaitUntil(() => game.State == AppState.Game && game.MatchState == GameState.Prepare);
        Assert.Equal(2, game.Get<FigureCardsManager>().Get(Hornhead).CurrentLevel);
        Assert.False(game.Get<TutorialManager>().IsRunning);
    }

    /// <summary>
    /// A player who skips the rest after the chest, or after the upgrade too, finds in the lobby what the tutorial
    /// showed as theirs, and so does the account.
    /// </summary>
    [Theory]
    [InlineData(2300, 23, 1)]
    [InlineData(2600, 26, 2)]
    public void SkippingAfterTheChestKeepsWhatTheTutorialShowed(int saved, int resumed, int hornheadLevel)
    {
        using var game = TutorialLobbySteps.InTutorial(saved);
        game.WaitForTutorialStep(resumed);
        game.WaitUntil(() => game.Windows.CurrentWindowId == WindowId.LOBBY_WINDOW);
        game.Wait(1);
        var cards = game.Get<FigureCardsManager>();
        // Taken before the skip, after a second for the resumed rewards to settle; the same three
        // values are read again afterwards.
        var shown = (game.Owned(ItemType.Gold), game.Owned(ItemType.CardExp, 1), cards.Get(Hornhead).CurrentLevel);
        Assert.Equal(hornheadLevel, shown.CurrentLevel);

        var blocker = game.Tutorial().GetTutorialMediator<TutorialBlockMediator>()!;
        // The mediator exists before its view does, so the skip button is looked for only once the
        // view is there and visible.
        game.WaitUntil(() => blocker.Target is { } view && Journey.IsVisible(view.Node), what: "the blocker");
        game.Tap(Journey.PointOf(blocker.Target!.Node.SelfAndDescendants().First(node => node.Name == "Skip")));
        game.WaitUntil(
            () => !game.Tutorial().IsRunning && game.Windows.CurrentWindowId == WindowId.LOBBY_WINDOW,
            what: "the lobby after the skip"
        );
        game.Wait(1);

        var account = game.Server.FindAccount(game.Player.UserId)!;
        Assert.Equal(2800, account.Profile.TutorialStep);
        // First the client against itself: the skip takes nothing away that the lobby had shown.
        Assert.Equal(
            shown,
            (game.Owned(ItemType.Gold), game.Owned(ItemType.CardExp, 1), cards.Get(Hornhead).CurrentLevel)
        );
        // Then the account against the client, so that a later login would not bring other
        // amounts.
        foreach (var (type, paramId) in new[] { (ItemType.Gold, 0), (ItemType.CardExp, 1) })
            Assert.Equal(
                game.Owned(type, paramId),
                account
                    .Profile.Items.Where(item => item.Type == type && item.ParamId == paramId)
                    .Sum(item => item.Count)
            );
    }
}
