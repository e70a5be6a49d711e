/*
 * Starts an Arabic match, opens a card's menu so that more pictures are on screen, and sorts the
 * shown images into painted portraits and pointing icons. Both groups must then have a positive
 * horizontal scale in the world.
 */
using Art.Portraits;
using Game.UI.PopupMenu;
using static Journeys.Driver.Piece;

namespace Journeys;

/// <summary>What keeps its direction in the mirrored match of a right-to-left language: pictures and icons that point.</summary>
public sealed class ArabicPictureTests
{
    /// <summary>
    /// Kept in sorted order, because the test compares it with the sorted names found on the
    /// screen.
    /// </summary>
    private static readonly string[] Pointing = ["icon_refresh", "icon_speed", "icon_sword"];

    [Fact]
    public void ThePaintedPicturesAndThePointingIconsAreNotMirrored()
    {
        using var game = Journey.InLobby();
        game.RelaunchToLobbyIn("ar");
        game.Server.Matches.Created += match =>
            match.Seats[0].With(Knight.At(1, 2), Archer.At(2, 0)).Offering(Goblin, Knight, Shaman);
        game.StartMatch();
        game.WaitForWindow(WindowId.GIFT_CHESS);
        game.TakeGifts();
        game.LongPress(game.Card(1));
        Assert.True(game.ShowsMenu(MenuId.UnitInfoMenu));
        game.Wait(0.3f);
        game.Screenshot("match-ar-pictures");

        var shown = game.All<Image>().Where(image => image.Sprite is not null).ToArray();
        var pictures = shown.Where(image => PortraitCatalog.Find(image.Sprite!.Name) is not null).ToArray();
        var icons = shown.Where(image => Pointing.Contains(image.Sprite!.Name)).ToArray();
        // These two checks keep the last one from passing on an empty or partial set.
        Assert.True(pictures.Length >= 5, $"{pictures.Length} painted pictures");
        Assert.Equal(Pointing, icons.Select(image => image.Sprite!.Name).Distinct().Order());
        // The world scale includes the parents' scales: under a parent at -1, an image needs -1 of
        // its own to come out at 1.
        Assert.All(
            pictures.Concat(icons),
            image => Assert.True(image.Node.WorldScale.X > 0, $"{image.Sprite!.Name} at {image.Node.Name} is mirrored")
        );
    }
}
