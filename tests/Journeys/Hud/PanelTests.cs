/*
 * Checks the panels around the board during a match: the top panel with its enemies, menu and
 * merge notes, the tray of elements, and the defeat panel. A test sets up seats through
 * Journey.InMatch or HudSteps.Start, acts by touch or by feeding a packet to the client, and reads
 * views and their models. Many checks depend on the moment, because they look at animations in
 * flight, so the waits between steps are part of what is tested.
 */
using Game.UI.PopupMenu;
using Protocol.Packets.Match.Actions;
using static Journeys.Driver.Piece;

namespace Journeys;

/// <summary>The top panel with what flies over it, and the panels that take the market's place.</summary>
public sealed class PanelTests
{
    [Fact]
    public void AWinThrowsARockAtTheLoserAndTheIncomeFliesToTheCounter()
    {
        using var game = Journey.InMatch(match =>
            match.Seats[0].With(Angel.OfLevel(3).At(2, 2), Demon.OfLevel(3).At(3, 2))
        );
        game.TakeGifts();
        game.StartBattle();
        var top = game.Find<GameHudTopPanelView>();

        // Polls until the first rock exists. A fight has to be played out first, hence the long
        // limit.
        var rock = game.WaitFor(() => game.All<PlayerDamageView>().FirstOrDefault(), seconds: 60);
        game.Wait(0.7f);
        game.Screenshot("hud-rock");
        game.Wait(0.7f);
        game.Screenshot("hud-damage");
        // The rock carries no name of its target here, so the target is found by place: after 1.4
        // s exactly one enemy's avatar must lie within 0.01 of it. The rock's node must still
        // exist at that time.
        var hit = Assert.Single(
            top.EnemyViews,
            entry => Vector3.Distance(entry.AvatarImageTransform.Position, rock.Node.Position) < 0.01f
        );
        Assert.True(hit.Model!.HP < hit.Model.MaxHP);

        var star = game.WaitFor(() => game.All<FlyStarView>().FirstOrDefault(), seconds: 60);
        game.Wait(0.5f);
        game.Screenshot("hud-flying-star");
        game.Wait(0.4f);
        // After 0.9 s the star must have reached the money icon and not yet been removed. The wait
        // that follows checks that it does go.
        Assert.Equal(0, Vector3.Distance(top.MoneyStarIconWrapper.Position, star.Node.Position), 0.01f);
        game.WaitUntil(() => game.All<FlyStarView>().Length == 0);
    }

    [Fact]
    public void ATapOnAPlayerShowsTheirBoardAndALongPressDoesNot()
    {
        using var game = HudSteps.Start(stars: 5);
        var entry = game.Find<GameHudTopPanelView>().EnemyViews[1];

        game.LongPress(entry.Node);
        Assert.True(game.ShowsMenu(MenuId.PlayerInfoMenu) && game.Board.IsOwnBoardShown);
        // The bubble has to be closed first, so that the next tap reaches the avatar.
        game.PressBack();
        game.Wait(0.3f);

        game.Tap(entry.AvatarButton);
        game.WaitUntil(() => game.Board.CurrentPlayer.PlayerId == entry.PlayerId);
        game.Wait(1);
        game.Screenshot("hud-other-player");
        // The ready button belongs to the player's own board, and comes back with it below.
        Assert.False(game.Shows("ready"));
        Assert.Equal(2, game.Texts.Count(text => text == entry.Model!.Name));

        game.Tap(game.Caption("back"));
        game.WaitUntil(() => game.Board.IsOwnBoardShown && game.Shows("ready"));
    }

    [Fact]
    public void TheMenuMutesAndClosesOnATouchOutsideButCannotLeaveAMultiplayerMatch()
    {
        using var game = HudSteps.Start(stars: 5);

        game.Tap(game.Named("Menu"));
        game.Tap(game.Named("Music"));
        game.Wait(0.3f);
        game.Screenshot("hud-menu");
        // One tap flips the setting, so this relies on music being on when the game starts. The
        // menu must stay open after it.
        Assert.False(game.Get<GameSettingsManager>().CurrentSettings.Music);
        Assert.Single(game.All<GameHudTopSettingsView>());
        Assert.False(game.Shows("leave_match"));

        // A point outside the menu, whose touch should do no more than close it.
        game.Tap(new Vector2(900, 1400));
        game.WaitUntil(() => game.All<GameHudTopSettingsView>().Length == 0);

        game.Tap(game.Named("Menu"));
        game.Tap(game.Caption("match_menu_figures"));
        game.WaitForWindow(WindowId.FIGURES_LIST);
        // Choosing an entry closes the menu by itself, so only the figures window is left for the
        // back button.
        Assert.Empty(game.All<GameHudTopSettingsView>());
        game.PressBack();
        game.WaitUntil(() => game.Windows.CurrentPopupId == WindowId.UNDEFINED);

        game.Tap(game.Named("Menu"));
        game.Wait(0.3f);
        game.PressBack();
        game.WaitUntil(() => game.All<GameHudTopSettingsView>().Length == 0);
        // Back closed the menu alone, without opening a window in its place.
        Assert.Equal(WindowId.UNDEFINED, game.Windows.CurrentPopupId);
    }

    [Fact]
    public void TheStreakAndTheRoundsEffectLeadTheElementsAndExplainThemselves()
    {
        using var game = Journey.InMatch(match =>
        {
            // Round 12 brings the Armageddon effect and a strike of 7 the streak. Both must stand
            // before the elements that the figures give.
            match.Info.Round = 12;
            match.Seats[0].With(Knight.At(1, 2), Shaman.At(2, 0), Goblin.At(3, 2)).Player.Strike = 7;
        });
        var icons = game.Find<GameHudBuffsPanelView>().BuffViews;
        Assert.Equal(
            [ElementType.Strike, ElementType.Armageddon, ElementType.Anchent],
            icons.Take(3).Select(icon => icon.Type)
        );

        game.Tap(icons[1].BuffButton);
        game.Wait(0.4f);
        game.Screenshot("hud-round-effect");
        Assert.True(game.Shows("element_armageddon_name"));

        game.Tap(icons[0].BuffButton);
        Assert.Contains(
            game.OpenBubble<StrikeInfoMenuView>("hud-streak").Texts(),
            text => text.StartsWith("7 wins in a row")
        );
    }

    [Fact]
    public void ARowOfElementsTooLongForTheTrayIsCutInsideTheScreenAndScrollsToItsEnd()
    {
        // Nine figures fill the first row of six and three places of the next: index 7, figure 19,
        // stands at (1, 1). Their elements must need more room than the tray has, which is checked
        // before anything else.
        int[] figures = [1, 2, 3, 4, 6, 9, 14, 19, 24];
        using var game = Journey.InMatch(match =>
            match.Seats[0].With(figures.Select((figure, i) => new Piece(figure).At(i % 6, i / 6)))
        );
        game.TakeGifts();
        var panel = game.Find<GameHudBuffsPanelView>();
        var viewport = panel.ScrollRect.Viewport.ScreenRect();
        // Measured anew at each call, since scrolling moves the icons.
        Rect[] Icons() => [.. panel.BuffViews.Select(icon => ((RectNode)icon.Node).ScreenRect())];
        Assert.True(panel.ScrollRect.IsScrollingNeeded(Axis.Horizontal));
        Assert.InRange(viewport.XMax, viewport.XMin, Screen.Width);
        // The margin is given in canvas units and turned into screen pixels: at a scale of 0.5, 30
        // units are 15 pixels.
        Assert.True(
            Screen.Width - viewport.XMax >= 30 * Canvas.PixelScale,
            "the row is cut so near the screen's edge that it looks cut off by the screen"
        );
        // One icon must straddle the right edge, a visible hint that the row goes on.
        Assert.Contains(Icons(), icon => icon.XMin < viewport.XMax && icon.XMax > viewport.XMax);

        game.Drag(new Vector2(viewport.XMax - 20, viewport.Center.Y), new Vector2(viewport.XMin, viewport.Center.Y));
        game.Wait(1);
        game.Screenshot("hud-elements-scrolled");
        var last = Icons()[^1];
        // The last icon must be whole. In a viewport from 100 to 500, an icon 80 wide may begin
        // anywhere from 100 to 420.
        Assert.InRange(last.XMin, viewport.XMin, viewport.XMax - last.Width);
    }

    [Fact]
    public void TheTrayOfElementsEndsInsideTheScreenInWindowsOfEveryShape()
    {
        int[] figures = [1, 2, 3, 4, 6, 9, 14, 19, 24];
        using var game = Journey.InMatch(match =>
            match.Seats[0].With(figures.Select((figure, i) => new Piece(figure).At(i % 6, i / 6)))
        );
        game.TakeGifts();
        var panel = game.Find<GameHudBuffsPanelView>();
        // The node outlives the resizing, but its rectangle does not: every rectangle is read
        // again inside the loop.
        var tray = (RectNode)panel.ScrollRect.Node;
        (int Width, int Height)[] windows =
        [
            (1080, 1920),
            (540, 960),
            (520, 940),
            (504, 896),
            (720, 1080),
            (600, 1280),
        ];
        // The shapes run from 600x1280, about 0.47 as wide as high, to 720x1080, about 0.67. The
        // first two share one shape at different sizes, which separates errors of scale from
        // errors of proportion.
        foreach (var (width, height) in windows)
        {
            game.Resize(width, height);
            game.Wait(0.2f);
            game.Screenshot($"hud-elements-{width}x{height}");
            var box = tray.ScreenRect();
            var viewport = panel.ScrollRect.Viewport.ScreenRect();
            // The fifth card marks the market's right edge, which the tray may pass by one pixel
            // of rounding at most.
            var cards = ((RectNode)game.Card(4)).ScreenRect();
            Assert.True(
                box.XMax <= Screen.Width - 4 * Canvas.PixelScale,
                $"the tray runs off the screen at {width}x{height}"
            );
            Assert.True(box.XMax <= cards.XMax + 1, $"the tray reaches past the market at {width}x{height}");
            Assert.True(
                viewport.XMin >= box.XMin && viewport.XMax <= box.XMax,
                $"the row runs past its tray at {width}x{height}"
            );
        }
    }

    [Fact]
    public void AMergesNoteNeverShowsItsWordsThroughTheNameThatItCovers()
    {
        using var game = HudSteps.Start(stars: 5);
        var entry = game.Find<GameHudTopPanelView>().EnemyViews[0];
        var note = entry.Node.SelfAndDescendants().Single(node => node.Name == "Notice");
        var words = note.GetAllInChildren<Label>().Single().Node;
        // Multiplies the opacities from the node up to, but not including, the player's entry; a
        // node without a CanvasGroup counts as 1. Words at 0.5 on a plate at 0.4 give 0.2, so the
        // plate's fading is already part of the words' strength.
        float Strength(Node node)
        {
            float strength = 1;
            for (var each = node; each is not null && each != entry.Node; each = each.Parent)
                strength *= each.Get<CanvasGroup>()?.Alpha ?? 1;
            return strength;
        }

        // Hands the packet straight to the client, so the note starts at a known frame and not
        // when a rival happens to merge.
        game.Get<GameManager>()
            .SERVER_ACTIONS_RECEIVED.Invoke(
                new Protocol.Packets.Match.Actions.Info
                {
                    PlayerId = entry.PlayerId,
                    Actions =
                    [
                        new MergeChess
                        {
                            Type = ActionType.Merge,
                            Id = Angel.Figure,
                            Level = 2,
                        },
                    ],
                }
            );

        var seen = new List<(float Plate, float Words)>();
        // Records every single frame, because a flaw that lasts one frame would slip between
        // longer waits.
        for (int frame = 0; frame < 75; frame++)
        {
            game.Step(1);
            seen.Add((Strength(note), Strength(words)));
            if (frame == 6)
                game.Screenshot("hud-merge-note-coming");
        }

        // This and the next check make sure that the words were shown and the plate was caught
        // fading. Without them the rule that follows could hold simply because nothing appeared.
        Assert.Contains(seen, each => each.Words > 0.99f);
        Assert.Contains(seen, each => each.Plate is > 0.01f and < 0.99f);
        // The words may be seen only while the plate is practically opaque, both as it comes and
        // as it goes.
        Assert.DoesNotContain(seen, each => each.Plate < 0.99f && each.Words > 0.01f);
        // By the last of the 75 frames the note must be gone entirely.
        Assert.Equal((0, 0), seen[^1]);
    }

    [Fact]
    public void AnotherPlayersMergesAreNotedOneAfterTheOther()
    {
        using var game = HudSteps.Start(stars: 5);
        var entry = game.Find<GameHudTopPanelView>().EnemyViews[0];
        // Hidden labels keep their text, so only visible ones count as notes.
        string[] Notes() =>
            [
                .. entry
                    .Node.GetAllInChildren<Label>()
                    .Where(label => Journey.IsVisible(label.Node))
                    .Select(label => label.Text),
            ];
        MergeChess Merge(Piece piece) =>
            new()
            {
                Type = ActionType.Merge,
                Id = piece.Figure,
                Level = piece.Level,
            };

        // All three merges arrive in one packet, which forces the notes to take turns.
        game.Get<GameManager>()
            .SERVER_ACTIONS_RECEIVED.Invoke(
                new Protocol.Packets.Match.Actions.Info
                {
                    PlayerId = entry.PlayerId,
                    Actions = [Merge(Angel.OfLevel(2)), Merge(Demon.OfLevel(2)), Merge(Angel.OfLevel(3))],
                }
            );

        game.Wait(1);
        game.Screenshot("hud-merge-note");
        Assert.Contains("Angel", Notes());
        game.Wait(2);
        // Three seconds after the packet the second name has its turn. At 4.5 s neither name may
        // be left, although the third merge is an Angel again.
        Assert.Contains("Demon", Notes());
        game.Wait(1.5f);
        Assert.Empty(Notes().Intersect(["Angel", "Demon"]));
    }

    [Fact]
    public void APlayerWhoIsOutSeesTheDefeatAndLeavesWithoutBeingAsked()
    {
        // With one hit point and a lone Shaman, the first lost fight puts the player out.
        using var game = Journey.InMatch(match => match.Seats[0].With(Shaman.At(0, 0)).Player.Hp = 1);
        game.TakeGifts();
        game.StartBattle();

        game.WaitUntil(() => game.Shows("exit"), seconds: 90);
        game.Wait(2.5f);
        game.Screenshot("hud-defeat");
        Assert.Equal(
            $"<color=#FF666CFF>{game.Text("defeat")}</color>",
            game.Find<GameHudDefeatPanelView>().Model!.Text
        );
        Assert.False(game.Shows("ready") || game.Shows("refresh"));
        // The market must be emptied: each card's id is 0. A card without InfoCurrent yields null,
        // which is not 0 and fails too.
        Assert.All(game.Board.GameMarketModel.ChessList, card => Assert.Equal(0, card.InfoCurrent?.Id));

        game.Tap(game.Caption("exit"));
        // A question before leaving would keep the report from opening, and this wait would fail.
        game.WaitForWindow(WindowId.MATCH_REPORT);
    }
}
