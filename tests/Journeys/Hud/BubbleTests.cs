/*
 * Opens the match's and the lobby's small popup menus as a player would, or through IMenuManager
 * with made-up data, and checks their texts, their place on the screen and how they close.
 * OpenBubble returns the open view under a name given by the test, and its texts are compared with
 * the game's own localized ones. Tests that close a bubble by the change of phase depend on the
 * match's clock, so they wait up to 90 seconds for the next phase.
 */
using Game.UI.PopupMenu;
using Protocol.Classes.Info;
using static Journeys.Driver.Piece;

namespace Journeys;

public sealed class BubbleTests
{
    [Fact]
    public void AUnitsBubbleShowsItsStatsUltimateAndElementsAndSellsIt()
    {
        using var game = HudSteps.Start(stars: 5);

        game.Tap(Journey.PointOf(new Point(1, 2)));
        var texts = game.OpenBubble<UnitInfoMenuView>("bubble-unit").Texts();

        var knight = game.Get<UltimateInfoManager>().GetStats(Knight.Figure, 1);
        // The bubble may show more than this set; the health is compared as a whole number, as it
        // is displayed.
        Assert.Superset(
            new HashSet<string> { "Knight", $"{knight.MaxHP.Value:0}", "Shield Bash", "Ancient", "Might" },
            texts.ToHashSet()
        );
        // The ultimate's description must have its placeholders filled: no brace is left and a
        // digit stands in the text.
        Assert.Contains(texts, text => text.StartsWith("Deals ") && !text.Contains('{') && text.Any(char.IsDigit));

        game.Tap(game.Caption("sell"));
        // The sale takes one piece off the board and raises the stars from 5 to 6.
        game.WaitUntil(() => game.OwnPieces.Length == 2 && game.Own.Stars == 6);
        Assert.False(game.ShowsMenu(MenuId.UnitInfoMenu));
    }

    [Fact]
    public void ACardsBubbleHoldsAndReleasesItsSlot()
    {
        using var game = HudSteps.Start(stars: 5, Shaman, Angel);
        game.LongPress(game.Card(1));
        // A card on offer is not owned yet, so its bubble must not offer to sell it.
        Assert.DoesNotContain(game.Text("sell"), game.OpenBubble<UnitInfoMenuView>("bubble-card").Texts());

        game.Tap(game.Caption("lock"));
        game.WaitUntil(() => game.Board.GameMarketModel.ChessList[1].Locked);
        game.Wait(1);
        // The bubble was not reopened: its button must have changed from lock to unlock in place.
        game.Tap(game.Caption("unlock"));
        game.WaitUntil(() => !game.Board.GameMarketModel.ChessList[1].Locked);
    }

    /// <summary>
    /// The own entry is the first of the list and the last opponent's the last, at the two ends of the screen: the
    /// bubble opens towards the middle, all of it on the screen, with its arrow's tip on the entry.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void APlayersBubbleAtEitherEndOfTheListOpensTowardsTheMiddle(string language)
    {
        using var game = Journey.InLobby();
        if (language != "en")
            game.RelaunchToLobbyIn(language);
        game.StartMatch();
        game.TakeGifts();
        var top = game.Find<GameHudTopPanelView>();
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);

        foreach (
            var (entry, name) in new[]
            {
                (top.MyGameHudPlayerViewAvatarButton.Node, "own"),
                (top.EnemyViews[^1].Node, "last"),
            }
        )
        {
            game.LongPress(entry);
            var bubble = game.OpenBubble<PlayerInfoMenuView>($"bubble-player-{name}-{language}");
            // Hidden images are left out, since they may lie anywhere without the player noticing.
            var shown = bubble.GetAllInChildren<Image>().Where(image => Journey.IsVisible(image.Node)).ToArray();
            Assert.All(
                shown,
                image =>
                    Assert.True(
                        screen.Contains(image.RectNode.ScreenRect().Min)
                            && screen.Contains(image.RectNode.ScreenRect().Max),
                        image.Node.Name
                    )
            );

            // The bubble's position is taken as its arrow's tip, which must lie within the width
            // of the pressed entry.
            var tip = UiSpace.WorldToScreen(bubble.Position);
            var span = ((RectNode)entry).ScreenRect();
            Assert.InRange(tip.X, span.Min.X, span.Max.X);
            // The image with the largest area is taken for the body, which tells it from the arrow
            // and the icons.
            var body = shown.Select(image => image.RectNode.ScreenRect()).MaxBy(rect => rect.Width * rect.Height);
            // On a screen 1080 wide, a tip at 100 is 440 from the middle; a body centred at 300 is
            // 240 from it and so leans inwards.
            Assert.True(
                Math.Abs(body.Center.X - Screen.Width / 2f) < Math.Abs(tip.X - Screen.Width / 2f),
                $"{name}: the body leans outwards"
            );
            // The bubble must be gone before the next pass, which would otherwise find this one
            // still open.
            game.PressBack();
            game.WaitUntil(() => !game.ShowsMenu(MenuId.PlayerInfoMenu));
        }
    }

    [Fact]
    public void TheOtherBubblesOpenInsideTheScreenAndCloseOnATouchOutsideOnEscapeAndAtTheReadyPhase()
    {
        using var game = HudSteps.Start(stars: 25);
        var top = game.Find<GameHudTopPanelView>();

        game.Tap(top.GoldView.MoneyButton);
        Assert.Contains($"{game.Text("accum")}: +2", game.OpenBubble<GoldInfoMenuView>("bubble-income").Texts());
        // A point away from the bubble, so the touch counts as one outside it.
        game.Tap(new Vector2(20, 1100));
        Assert.False(game.ShowsMenu(MenuId.GoldInfoMenu));

        game.Tap(game.Named("Chances"));
        Assert.Contains("1x", game.OpenBubble<ChessChanceMenuView>("bubble-chances").Texts());
        game.PressBack();
        Assert.False(game.ShowsMenu(MenuId.ChessChanceMenu));

        game.LongPress(top.EnemyViews[^1].Node);
        Assert.Contains(top.EnemyViews[^1].Model!.Name, game.OpenBubble<PlayerInfoMenuView>("bubble-player").Texts());
        game.PressBack();

        game.Tap(game.Find<GameHudBuffView>().BuffButton);
        Assert.Contains("x2", game.OpenBubble<BuffInfoMenuView>("bubble-element").Texts());
        // Nothing is touched here: the start of the ready phase alone must close the bubble.
        game.WaitUntil(() => game.MatchState == GameState.Ready, seconds: 90);
        Assert.False(game.ShowsMenu(MenuId.BuffInfoMenu));

        // No step opens the versus bubble; it comes with the ready phase and must leave by itself
        // within two seconds.
        game.Wait(1);
        Assert.Contains(game.Player.UserName, game.OpenBubble<VersusMenuView>("versus").Texts());
        game.WaitUntil(() => !game.ShowsMenu(MenuId.VersusMenu), seconds: 2);
    }

    [Fact]
    public void EachBubbleClosesInEachOfTheThreeWays()
    {
        // The streak of 3 brings up the strike icon, which one of the bubbles below is opened
        // from.
        using var game = Journey.InMatch(match =>
            match.Seats[0].With(Knight.At(1, 2), Archer.At(2, 0), Goblin.At(3, 2)).Player.Strike = 3
        );
        game.TakeGifts();
        var top = game.Find<GameHudTopPanelView>();
        var icons = game.Find<GameHudBuffsPanelView>().BuffViews;
        (MenuId Id, Action Open)[] bubbles =
        [
            (MenuId.GoldInfoMenu, () => game.Tap(top.GoldView.MoneyButton)),
            (MenuId.ChessChanceMenu, () => game.Tap(game.Named("Chances"))),
            (MenuId.PlayerInfoMenu, () => game.LongPress(top.EnemyViews[0].Node)),
            (MenuId.BuffInfoMenu, () => game.Tap(icons.First(icon => icon.Type != ElementType.Strike))),
            (MenuId.StrikeInfoMenu, () => game.Tap(icons.First(icon => icon.Type == ElementType.Strike))),
        ];
        // The change of phase must stay last, because it ends the preparation in which the bubbles
        // are opened.
        Action[] closings =
        [
            () => game.Tap(new Vector2(20, 1100)),
            game.PressBack,
            () => game.WaitUntil(() => game.MatchState == GameState.Ready, seconds: 90),
        ];

        // The streak comes first, since the fights that follow may end it.
        foreach (var (id, open) in Enumerable.Reverse(bubbles))
        {
            // The previous bubble's last closing let a round begin, so each bubble waits for the
            // next preparation; five bubbles closed three ways make 15 openings.
            game.WaitUntil(() => game.MatchState == GameState.Prepare, seconds: 90);
            game.Wait(1.5f);
            foreach (var close in closings)
            {
                open();
                game.Wait(0.3f);
                Assert.True(game.ShowsMenu(id), $"{id} did not open");
                close();
                Assert.False(game.ShowsMenu(id), $"{id} did not close");
            }
        }
    }

    [Fact]
    public void AChestsBubbleListsGoldFirstAndItsBonusesAsAlternatives()
    {
        using var game = Journey.InLobby();
        // The order here differs on purpose from the one expected: gold comes last and energy
        // stands before crystal.
        ChestReward[] rewards =
        [
            new()
            {
                Type = ChestRewardType.Grade1,
                MinCount = 5,
                MaxCount = 8,
            },
            new()
            {
                Type = ChestRewardType.Energy,
                MinCount = 9,
                MaxCount = 9,
                IsRandom = true,
            },
            new()
            {
                Type = ChestRewardType.Crystal,
                MinCount = 5,
                MaxCount = 5,
                IsRandom = true,
            },
            new()
            {
                Type = ChestRewardType.Gold,
                MinCount = 10,
                MaxCount = 15,
            },
        ];
        game.Get<InitializationManager>().Info.Chests = [new ChestInfo { ID = 1, Rewards = rewards }];

        game.Get<IMenuManager>()
            .Show(MenuId.ChestInfoMenu, new ChestInfoMenuData { ChestId = 1, Position = new Vector3(2, -2, 0) });

        // Gold of 10 to 15 is shown first as the single number 12, the cards keep their range 5-8,
        // and the two random rewards follow as crystal 5 "or" energy 9.
        Assert.Equal(
            [game.Text("chest_contain"), "12", "5-8", game.Text("random_bonus"), "5", game.Text("or"), "9"],
            game.OpenBubble<ChestInfoMenuView>("bubble-chest").Texts()
        );
    }

    [Fact]
    public void AClanMembersBubbleOffersOnlyWhatIsAllowedAndPassesTheClickOn()
    {
        using var game = Journey.InLobby();
        // The buttons follow these flags; those left unset must add none. With IsExclude set, the
        // demotion's button reads as an exclusion.
        var member = new ClanInfoMenuData
        {
            PlayerId = 42,
            IsProfileEnabled = true,
            IsDemoteEnabled = true,
            IsExclude = true,
        };
        List<int> excluded = [];
        // The click still arrives through DemoteClicked, with the member's id.
        member.DemoteClicked.Add(excluded.Add);

        game.Get<IMenuManager>().Show(MenuId.ClanInfoMenu, member);
        Assert.Equal(
            [game.Text("profile"), game.Text("clan_exclude")],
            game.OpenBubble<ClanInfoMenuView>("bubble-member").Texts()
        );
        game.Tap(game.Caption("clan_exclude"));

        // One tap must give exactly one call.
        Assert.Equal([42], excluded);
    }
}
