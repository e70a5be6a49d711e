using static Journeys.Driver.Piece;

namespace Journeys;

/// <summary>The tray of element icons above the market.</summary>
public sealed class ElementTrayTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void TheTrayShowsSixElementsWholeFromTheSideWhereTheLanguageBeginsALine(string language)
    {
        using var game = Journey.InLobby();
        if (language != "en")
        {
            game.RelaunchToLobbyIn(language);
        }
        game.Server.Matches.Created += match =>
        {
            Piece[] army =
            [
                Knight,
                Knight.OfLevel(3),
                Angel.OfLevel(3),
                Demon.OfLevel(3),
                Dreadlord.OfLevel(2),
                Archer,
                Goblin,
                Shaman,
            ];
            match.Seats[0].With(army.Select((piece, i) => piece.At(i % 6, 2 - i / 6))).Player.Level = 6;
        };
        game.StartMatch();
        game.WaitForWindow(WindowId.GIFT_CHESS);
        game.TakeGifts();
        game.Wait(1);
        game.Screenshot($"element-tray-{language}");

        var tray = game.Find<GameHudBuffsPanelView>();
        bool fromRight = language == "ar";
        var icons = tray.BuffViews.Select(icon => (icon, place: ((RectNode)icon.Node).ScreenRect())).ToArray();
        var read = (
            fromRight ? icons.OrderByDescending(each => each.place.X) : icons.OrderBy(each => each.place.X)
        ).ToArray();
        Assert.True(read.Length > 6);

        // The foremost element comes first where the language begins a line, and six stand whole before the tray scrolls.
        var foremost = tray.Model!.Buffs.MaxBy(buff => buff.SortingOrder)!.Info.Element;
        Assert.Equal(foremost, read[0].icon.Type);
        var room = tray.ScrollRect.Viewport.ScreenRect().Expanded(1);
        Assert.All(
            read.Take(6),
            each =>
                Assert.True(
                    room.Contains(each.place.Min) && room.Contains(each.place.Max),
                    $"{each.place} is cut off by {room}"
                )
        );
        // The seventh shows the same sliver past the sixth in either direction: the tray is its own mirror image.
        float sliver = fromRight ? read[6].place.XMax - (room.X + 1) : room.XMax - 1 - read[6].place.X;
        Assert.InRange(sliver, 0, 4);
    }
}
