using Game.UI.Windows;
using SkiaSharp;

namespace Journeys.Clans;

/// <summary>The player's own row in a list: set apart by a gold rim, on the plum that the texts of every row are made for.</summary>
public sealed class OwnRowTests
{
    [Fact]
    public void TheOwnMembersRowIsPlumWithAGoldRimInTheClanAndOnTheBoard()
    {
        using var game = Journey.InLobby();
        game.FoundClan("Elm Watch");
        game.Tap(game.Named("Own clan info"));
        game.WaitForWindow(WindowId.CLAN_INFO);
        game.WaitUntil(() => game.Find<ClanInfoWindowView>().Rows.Count > 0);
        game.Wait(1);
        var member = (RectNode)game.Find<ClanInfoItemView>().Node;
        using (var picture = SKBitmap.Decode(game.Screenshot("own-row-clan")))
            AssertOwnPlate(picture, member.ScreenRect(), "the clan's member list");
        game.PressBack();
        game.WaitUntil(() => game.Windows.CurrentPopupId == WindowId.UNDEFINED);

        // A new player is far below the board's hundred, in the row pinned under it.
        game.Tap(game.Find<LobbyWindowView>().TogglesData[(int)LobbyWindowTabType.Rating].Toggle);
        var board = game.WaitFor(() => game.All<TopTabView>().FirstOrDefault(tab => tab.ChildCount > 0));
        game.Wait(1);
        var own = (RectNode)board.OwnPlayerItem.Node;
        using (var picture = SKBitmap.Decode(game.Screenshot("own-row-rating")))
        {
            AssertOwnPlate(picture, own.ScreenRect(), "the board's pinned row");
            // Its rim is the plate's own, with no second one of gold around the row.
            var around = Enumerable
                .Range(1, 12)
                .Select(step => PixelAt(picture, own.ScreenRect().XMin - step, own.ScreenRect().Center.Y));
            Assert.DoesNotContain(around, IsGold);
        }
    }

    private static bool IsGold(SKColor pixel) => pixel is { Red: > 200, Green: > 150, Blue: < 120 };

    private static void AssertOwnPlate(SKBitmap picture, Rect row, string where)
    {
        // Left of the row's first content, from its edge in: the ink outline, the gold rim, then the face.
        var rim = PixelAt(picture, row.XMin + 8, row.Center.Y);
        var face = PixelAt(picture, row.XMin + 15, row.Center.Y);
        Assert.True(IsGold(rim), $"{where}: no gold rim, but {rim}");
        Assert.True(
            face is { Red: >= 0x42 and <= 0x76, Green: >= 0x32 and <= 0x62, Blue: >= 0x6A and <= 0xA0 },
            $"{where}: the face is {face}, not the plum of the other rows"
        );
    }

    private static SKColor PixelAt(SKBitmap picture, float x, float y) =>
        picture.GetPixel((int)x, picture.Height - 1 - (int)y);
}
