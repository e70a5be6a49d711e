/*
 * Reads the hints off the scene while a finger is held down, and again after it is lifted.
 * PlacesOf turns the markers of one template into sorted cells, and Glows gives the effects of the
 * first three cards. Each drag is therefore split into Press, MoveTo and Release, with the checks
 * between them.
 */
using Game.Behaviours;
using Game.Models;
using Game.UI.PopupMenu;
using static Journeys.Driver.Piece;

namespace Journeys;

/// <summary>What the board and the market show to guide a player who is preparing.</summary>
public sealed class HintTests
{
    [Fact]
    public void ACardThatMergesGlowsAndPointsAtItsCopiesUntilItIsBought()
    {
        // The Goblin has two copies to merge with, the Knight one and the Demon none, which gives
        // the three different glows.
        using var game = Journey.Preparing([Knight.At(1, 1), Goblin.At(4, 2), Goblin.InSlot(1)], Goblin, Knight, Demon);
        Assert.Equal([CardGlowEffect.Merge, CardGlowEffect.Soft, CardGlowEffect.Default], Glows(game));
        // Reserve slots count as row -1, so the Goblin in slot 1 is found at (1, -1).
        Assert.Equal([new(1, -1), new(4, 2)], PlacesOf("Unit_Marge_card"));

        game.Press(Journey.PointOf(game.Card(0)));
        game.MoveTo(Journey.PointOf(new Point(2, 0)));
        game.Screenshot("hints-of-a-card");
        // Arrows stand over both copies and over the cell under the finger, (2, 0).
        Assert.Equal([new(1, -1), new(2, 0), new(4, 2)], PlacesOf("ArrowUp"));
        AssertArrowsPulseTogether(game);

        // Letting go buys and merges the Goblin, so its glow ends. The Knight card keeps its soft
        // glow, as its one copy is still there.
        game.Release();
        game.Wait(0.5f);
        Assert.Equal([CardGlowEffect.Default, CardGlowEffect.Soft, CardGlowEffect.Default], Glows(game));
        Assert.Empty(PlacesOf("ArrowUp").Concat(PlacesOf("Unit_Marge_card")));
    }

    [Fact]
    public void AReserveUnitIsInvitedOntoTheBoardAndShowsItsReachOnTheWay()
    {
        using var game = Journey.Preparing([Archer.At(3, 1), Shaman.At(4, 1), Knight.InSlot(2)]);
        Assert.NotEmpty(PlacesOf("LineMarker"));

        game.Press(Journey.PointOf(Slot(2)));
        game.MoveTo(Journey.PointOf(Point.Zero));
        game.Screenshot("hints-of-a-unit");
        // From the corner (0, 0) only two of the four neighbouring cells lie on the board.
        Assert.Equal([new(0, 1), new(1, 0)], PlacesOf("UnitZoneAttak"));
        Assert.Single(PlacesOf("Units_Zone_New"));

        game.Release();
        game.Wait(0.5f);
        Assert.All(
            ["LineMarker", "UnitMarker", "UnitZoneAttak", "Units_Zone_New", "Units_Zone_New_2"],
            marker => Assert.Empty(PlacesOf(marker))
        );
    }

    /// <summary>
    /// The same cell is used for both, so only the gesture decides whether the menu appears. The
    /// drag comes first, because a menu opened by the tap would spoil the check for none.
    /// </summary>
    [Fact]
    public void TheFarRowsShowTheChancesOnATapButNotAtTheEndOfADrag()
    {
        using var game = Journey.Preparing([Knight.At(1, 1)]);
        var farCell = new Point(1, 4);

        game.Move(new Point(1, 1), farCell);
        Assert.Empty(game.All<ChessChanceMenuView>());

        game.Tap(Journey.PointOf(farCell));
        game.Find<ChessChanceMenuView>();
    }

    /// <summary>Frame after frame the arrows swell and shrink, all of them alike.</summary>
    private static void AssertArrowsPulseTogether(Journey game)
    {
        // Twelve samples at 0.05 seconds cover 0.6 seconds of the pulse. In each, the three arrows
        // must match the first within 0.001.
        var sizes = new List<float>();
        for (var frame = 0; frame < 12; frame++)
        {
            game.Wait(0.05f);
            float[] pulses =
            [
                .. Scenes
                    .FindAll<ObjectBehaviour>()
                    .Where(view => view.Node.Name.Replace("(Clone)", "") == "ArrowUp" && view.Node.IsActiveInHierarchy)
                    .Select(view => view.Node.FindChild("Pulse")!.LocalScale.X),
            ];
            Assert.Equal(3, pulses.Length);
            Assert.All(pulses, pulse => Assert.Equal(pulses[0], pulse, 0.001f));
            sizes.Add(pulses[0]);
        }
        // The lower bound fails arrows that stand still, the upper one a pulse that swells too
        // far.
        Assert.InRange(sizes.Max() - sizes.Min(), 0.02f, 0.13f);
    }

    private static CardGlowEffect[] Glows(Journey game) =>
        [.. game.Board.GameMarketModel.ChessList.Take(3).Select(card => card.Effect)];

    /// <summary>
    /// Sorted by X and then Y, so that tests can list places without regard to the order in which
    /// the scene yields them.
    /// </summary>
    private static Point[] PlacesOf(string template) =>
        [
            .. Scenes
                .FindAll<ObjectBehaviour>()
                .Where(view => view.Node.Name.Replace("(Clone)", "") == template)
                .Select(view => CellHelper.GetCell(view.Node.LocalPosition))
                .OrderBy(place => (place.X, place.Y)),
        ];
}
