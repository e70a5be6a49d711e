/*
 * Plays through the lobby as a player would: searching for a match, the back key, tabs, hints, the
 * chapter carousel and the picture of the islands. Each test starts its own Journey, acts by taps,
 * drags and keys, then reads views, window controllers or the packets recorded on game.Wire.
 * Search tests steer what client and server hear through the hooks of the wire, with Found to fill
 * the seats and Seats to read them. Rendering tests look at the stage image's camera, its target
 * and the pixels themselves.
 */
using Game.UI.Windows;
using Protocol.Classes.Player;
using Protocol.Packets.Match;
using Status = Protocol.Packets.Player.Status;

namespace Journeys.Lobby;

public sealed class LobbyTests
{
    /// <summary>
    /// Drags start here and their end points are reckoned from it, so it has to lie where the lobby
    /// takes swipes.
    /// </summary>
    private static readonly Vector2 Island = new(540, 1000);

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1600, 900)]
    public void ASearchCanBeCancelledAndTheNextOneLeadsIntoAMatch(int width, int height)
    {
        using var game = Journey.InLobby(new JourneyOptions { Width = width, Height = height });
        game.Wait(1);
        game.Screenshot($"lobby-{width}x{height}");

        game.Tap(game.Caption("pvp"));
        game.Tap(game.Caption("exit"));
        game.Tap(game.Caption("pvp"));
        game.WaitUntil(() => Seats(game).Count(seat => seat.IsPlayerActive) >= 2);
        game.Wait(0.85f);
        game.Screenshot($"search-{width}x{height}");
        game.WaitUntil(() => game.State == AppState.Game);
        game.Wait(0.7f);
        game.Screenshot($"match-found-{width}x{height}");
        // The state turns to Game while windows may still be loaded, so their unloading is awaited
        // separately.
        game.WaitUntil(() => game.Windows.WindowController.LoadedCount == 0);

        // Two searches were started and one was called off; a second CancelSearch would mean that
        // the client had also cancelled the search that led into the match.
        Assert.Single(game.Wire.Requests.OfType<CancelSearch>());
    }

    [Fact]
    public void ACancellationThatCrossesTheStartOfTheMatchLeadsIntoItAllTheSame()
    {
        using var game = Journey.InLobby();
        // Drops the status that tells the client of its match, so the server already has one while
        // the client still shows the search and its exit button.
        game.Wire.OnReply = reply => reply is Status { GameStatus: GameStatus.InGame } ? null : reply;
        game.Tap(game.Caption("pvp"));
        game.WaitUntil(() => game.Server.Matches.Of(game.Player.UserId) is not null);

        game.Tap(game.Caption("exit"));
        game.WaitUntil(() => game.Wire.Requests.OfType<CancelSearch>().Any());
        game.Wire.OnReply = reply => reply;
        // Asks for the status again now that the hook lets it through, which is how the client
        // learns of the match it tried to leave.
        game.Get<PlayerInfoManager>().GetPlayerStatus();

        game.Caption("match_starting");
        game.TakeGifts();
        Assert.Single(game.Wire.Requests.OfType<CancelSearch>());
    }

    [Fact]
    public void ATabsBadgeKeepsItsNumberWhileTheLobbyChanges()
    {
        using var game = Journey.InLobby();
        var shop = game.Find<LobbyWindowView>().TogglesData[(int)LobbyWindowTabType.Shop];
        shop.BubbleCounter!.AddModel(new BubbleModel { Value = 100 });

        game.Tap(shop.Toggle);

        // The badge caps its text, so 100 shows as 99+, and changing to its tab must not reset it.
        Assert.Contains("99+", game.Texts);
    }

    [Fact]
    public void TheBackKeyCancelsASearchAndOtherwiseAsksBeforeItQuits()
    {
        using var game = Journey.InLobby();
        game.Tap(game.Caption("pvp"));

        game.PressBack();
        game.WaitUntil(() => game.Wire.Requests.OfType<CancelSearch>().Any());
        // The key press was spent on the cancellation and must not raise the quit question as
        // well.
        Assert.Equal(WindowId.UNDEFINED, game.Windows.CurrentPopupId);

        game.PressBack();
        game.WaitForWindow(WindowId.CONFIRMATION);
        game.Screenshot("quit-question");
        game.Tap(game.Caption("no"));
        game.WaitUntil(() => game.Windows.PopupController.CurrentWindow is null);
        Assert.False(Application.IsQuitRequested);

        game.PressBack();
        game.Tap(game.Caption("yes"));
        Assert.True(Application.IsQuitRequested);
    }

    [Fact]
    public void AScheduledWindowWaitsUntilNoPopupIsInTheWay()
    {
        using var game = Journey.InLobby();
        var scheduler = game.Get<WindowsSchedulerManager>();
        // Raises the quit question, which serves as the popup in the way.
        game.PressBack();

        scheduler.Schedule(WindowId.LOBBY_WINDOW, new(WindowsSchedulerPriority.Normal, null));
        // The priority differs from the scheduled one, so this must leave the entry alone; the
        // window is still expected to open below.
        scheduler.Unschedule(WindowId.LOBBY_WINDOW, WindowsSchedulerPriority.Low);
        game.Wait(3);
        // The one open window is the lobby itself. The scheduled one makes it two only after the
        // question is answered.
        Assert.Equal(1, game.Windows.WindowController.OpenedCount);

        game.Tap(game.Caption("no"));
        game.WaitUntil(() => game.Windows.WindowController.OpenedCount == 2, seconds: 2);
    }

    [Fact]
    public void OpponentsKeepTheirSeatsAndAFourthIsIgnored()
    {
        using var game = Journey.InLobby();
        // Searches never reach the server, so the seats hold only what Found pushes.
        game.Wire.OnRequest = request => request is Search ? null : request;
        game.Tap(game.Caption("pvp"));

        // The player's own id takes no seat, the next three fill the seats in order, and 104 finds
        // no room.
        Found(game, 101, game.Player.UserId, 102, 103, 104);
        Assert.Equal([101, 102, 103], Seats(game).Select(seat => seat.PlayerId));

        // 101 and 102 are missing from the new list, so their seats fall free. 103 stays third,
        // 105 takes the first free seat, and the second is left with id 0 and no reward.
        Found(game, 103, 105);
        Assert.Equal([105, 0, 103], Seats(game).Select(seat => seat.PlayerId));
        Assert.Equal([true, false, true], Seats(game).Select(seat => seat.IsRewardEnabled));
    }

    [Fact]
    public void FlagsExplainThemselvesOnTheScreenAndAToastGoesByItself()
    {
        using var game = Journey.InLobby();

        game.Tap(game.Find<LobbyUserFlagsPanelView>());
        var text = game.Caption("threat_disc").RectNode;
        game.Wait(0.3f);
        // The right edge of the text must stay at least 40 pixels inside the screen.
        Assert.InRange(text.ScreenRect().XMax, 0, Screen.Width - 40);
        game.Screenshot("flags-bubble");

        game.Tap(game.Find<BattleTabView>().BtnProfile);
        game.WaitForWindow(WindowId.PROFILE);
        game.Tap(game.Find<ProfileWindowView>().PlayerIdButton);
        // The tap on the id button raises the toast, and by then the flags' bubble must have gone
        // too.
        game.WaitUntil(() => game.All<TextNotificationView>().Length == 1 && !game.Shows("threat_disc"));
        game.Wait(0.3f);
        game.Screenshot("toast");
        game.WaitUntil(() => game.All<TextNotificationView>().Length == 0);
    }

    /// <summary>
    /// From the Battle tab, -120 in 0.2 s is a flick at 600 a second and changes the tab, while
    /// -300 in 1.5 s makes only 200 a second and does not. 500 sideways is enough for a swipe; -200
    /// by 300 goes further up than sideways and leaves the tab alone.
    /// </summary>
    [Theory]
    [InlineData(-120, 0, 0.2f, LobbyWindowTabType.Clans)]
    [InlineData(-300, 0, 1.5f, LobbyWindowTabType.Battle)]
    [InlineData(500, 0, 0.2f, LobbyWindowTabType.Figures)]
    [InlineData(-200, 300, 0.2f, LobbyWindowTabType.Battle)]
    public void OnlyAFlickOrALongSidewaysSwipeChangesTheTab(
        float x,
        float y,
        float seconds,
        LobbyWindowTabType expected
    )
    {
        using var game = Journey.InLobby();

        game.Drag(Island, Island + new Vector2(x, y), seconds);
        game.Wait(1);

        Assert.Equal(expected, game.Find<LobbyWindowView>().GetActiveTab());
        Assert.Equal(expected == LobbyWindowTabType.Battle, game.Shows("pvp"));
        // Returning to the Battle tab and tapping there shows that the swipe left the lobby able
        // to take touches.
        game.Tap(game.Find<LobbyWindowView>().TogglesData[(int)LobbyWindowTabType.Battle].Toggle);
        game.Tap(game.Caption("pvp"));
    }

    [Fact]
    public void TheCarouselFollowsAFlickSpringsBackFromANudgeAndKeepsItsStops()
    {
        using var game = Journey.InLobby();
        var tab = game.Find<BattleTabView>();
        var camera = Scenes.Find<Engine.Rendering.StageImage>()!.Camera.Node;

        game.Press(Island);
        game.MoveTo(Island - new Vector2(0, 100));
        // Holding still before the release takes the speed out of the drag, so it counts as a
        // nudge and the chapter stays at 1.
        game.Wait(0.3f);
        game.Release();
        Assert.Equal(1, tab.ChapterId);

        game.Drag(Island, Island - new Vector2(0, 400), 0.2f);
        game.Wait(2);
        game.Screenshot("lobby-chapter-2");
        Assert.Equal(2, tab.ChapterId);

        var stop = camera.LocalPosition;
        // Setting the same model makes the tab apply it again, and the camera must stay at its
        // stop.
        tab.Model = tab.Model;
        Assert.Equal(stop, camera.LocalPosition);
    }

    [Fact]
    public void TheIslandsPictureHoldsOnlyThePartWhereTheIslandsStandAndCutsNoneOfThemOff()
    {
        using var game = Journey.InLobby();
        var image = Scenes.Find<Engine.Rendering.StageImage>()!;
        game.Screenshot("lobby-island");
        // The size in pixels that the picture would have if it filled the whole image.
        var whole = image.RectNode.Size * Canvas.PixelScale;

        // A single look could miss an island that crosses the edge for a moment, so eight are
        // taken over four seconds.
        for (int look = 0; look < 8; look++)
        {
            game.Wait(0.5f);
            AssertNothingCutOff(image, $"at rest, look {look}");
        }
        game.Screenshot("lobby-island-at-rest");
        var target = image.Camera.Target!;
        // The picture must be trimmed by more than one percent. Without this, a picture of the
        // full size would pass the edge checks, as they skip edges that lie on the image's border.
        Assert.True(target.Width * target.Height < 0.99f * whole.X * whole.Y, $"{target.Width} x {target.Height}");

        game.Press(Island);
        game.MoveTo(Island - new Vector2(0, 400), seconds: 0.2f);
        game.Release();
        // Sixty frames in steps of three give twenty checks while the carousel moves.
        for (int frame = 0; frame < 60; frame += 3)
        {
            game.Step(3);
            AssertNothingCutOff(image, $"flying, frame {frame}");
        }
    }

    [Fact]
    public void TheIslandsAreNotDrawnUnderAWindowsBlurredCopyOfTheScreenAndAreDrawnAgainAsItGoes()
    {
        using var game = Journey.InLobby();
        var camera = Scenes.Find<Engine.Rendering.StageImage>()!.Camera;
        var cover = game.Get<Game.UI.Components.DarkPopupComponent>().MaterialComponent;
        game.Wait(2);
        game.Screenshot("islands-before-the-settings");
        game.Step();
        Assert.NotNull(camera.Target!.Storage);

        game.Tap(game.Named("Settings"));
        game.WaitForWindow(WindowId.SETTINGS);
        // The camera stops only when the cover fills the screen, so that moment is awaited and one
        // more frame lets the change take effect.
        game.WaitUntil(() => cover.CoversScreen);
        game.Step();
        Assert.False(camera.Enabled);
        Assert.Null(camera.Target!.Storage);
        game.Screenshot("settings-over-the-islands");

        game.PressBack();
        // The islands are needed as soon as the cover no longer hides everything, which can be
        // before the popup has finished closing.
        game.WaitUntil(() => !cover.CoversScreen);
        game.Step();
        Assert.True(camera.Enabled);
        game.WaitUntil(() => game.Windows.CurrentPopupId == WindowId.UNDEFINED);
        game.Screenshot("islands-after-the-settings");
    }

    /// <summary>While another tab shows, the islands' picture goes; the first frame back makes it whole again.</summary>
    [Fact]
    public void TheIslandsLetTheirPictureGoWhileAnotherTabShowsAndShowThemWholeAsTheyComeBack()
    {
        using var game = Journey.InLobby();
        var image = Scenes.Find<Engine.Rendering.StageImage>()!;
        var toggles = game.Find<LobbyWindowView>().TogglesData;
        game.Wait(2);
        game.Screenshot("islands-before-the-clans");
        game.Step();
        Assert.NotNull(image.Camera.Target!.Storage);

        game.Tap(toggles[(int)LobbyWindowTabType.Clans].Toggle);
        game.Wait(1);
        Assert.False(image.Camera.Enabled);
        Assert.Null(image.Camera.Target!.Storage);

        game.Tap(toggles[(int)LobbyWindowTabType.Battle].Toggle);
        game.Wait(1);
        game.Screenshot("islands-after-the-clans");
        var target = image.Camera.Target!;
        using var shown = SkiaSharp.SKBitmap.FromImage(target.Image!.ToRasterImage(ensurePixelData: true));
        // Draws the same camera afresh at the same size, so equal pixels mean that the picture on
        // show is complete and up to date.
        using var captured = Engine.Rendering.Graphics.Capture(image.Camera, target.Width, target.Height);
        using var drawnNow = SkiaSharp.SKBitmap.FromImage(captured);
        // Two empty pictures would be equal as well, so something must be visible first.
        Assert.Contains(shown.Pixels, pixel => pixel.Alpha > 0);
        Assert.Equal(drawnNow.Pixels, shown.Pixels);
    }

    /// <summary>Every edge of the picture that lies within the image shows nothing but the clear sky behind it.</summary>
    private static void AssertNothingCutOff(Engine.Rendering.StageImage image, string when)
    {
        // The window is the part of the image that the picture covers, in fractions from 0 to 1.
        // An edge at 0 or 1 is the image's own border and is not checked.
        var (target, window) = (image.Camera.Target!, image.Camera.Window);
        using var picture = Engine.Rendering.Graphics.Capture(image.Camera, target.Width, target.Height);
        using var pixels = SkiaSharp.SKBitmap.FromImage(picture);
        int shown = 0;
        for (int x = 0; x < pixels.Width; x++)
        {
            // Row 0 is the top of the bitmap while the window's Y grows upwards, so YMax belongs
            // to the first row and Y to the last.
            shown += window.YMax < 1 && pixels.GetPixel(x, 0).Alpha > 0 ? 1 : 0;
            shown += window.Y > 0 && pixels.GetPixel(x, pixels.Height - 1).Alpha > 0 ? 1 : 0;
        }
        // A corner pixel may be counted twice, which does no harm because the sum has to be zero.
        for (int y = 0; y < pixels.Height; y++)
        {
            shown += window.X > 0 && pixels.GetPixel(0, y).Alpha > 0 ? 1 : 0;
            shown += window.XMax < 1 && pixels.GetPixel(pixels.Width - 1, y).Alpha > 0 ? 1 : 0;
        }
        Assert.True(shown == 0, $"{when}: {shown} pixels on the edges of a {pixels.Width} x {pixels.Height} picture");
    }

    /// <summary>
    /// Reads the model anew at each call, so it can be polled. The search panel must be there and
    /// have its model.
    /// </summary>
    private static IReadOnlyList<LobbySearchPlayerModel> Seats(Journey game) =>
        game.Find<LobbySearchPanelView>().Model!.Players;

    /// <summary>
    /// Pushes a search report to the client with the ids in the given order, then waits so that the
    /// seats are up to date for the caller. The list is complete: an id left out loses its seat.
    /// </summary>
    private static void Found(Journey game, params int[] ids)
    {
        game.Wire.Push(
            new SearchInfo
            {
                Players =
                [
                    .. ids.Select(id => new ShortPlayer
                    {
                        PlayerID = id,
                        Name = $"<b>{id}",
                        Avatar = "HeroAvatar2",
                    }),
                ],
            }
        );
        game.Wait(0.5f);
    }
}
