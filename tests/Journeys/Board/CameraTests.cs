/*
 * Drives a running match by touch and by battle start and end, then reads the world camera, the
 * board map and the views in the scene to see where the camera came to rest. The tests that
 * compare boards or camera poses begin with Start, which lays two pieces on seat 0 and lets the
 * scene settle; the window-shape test opens its own match so that the size holds from the
 * beginning. Swipes are judged after a wait by AssertOneBoardAtHome, and framing by projecting
 * cell edges to the screen.
 */
using Game.Behaviours;
using Game.RecordMap;
using static Journeys.Driver.Piece;

namespace Journeys.Board;

/// <summary>Looking at the other players' boards, and following the round from above and from the side.</summary>
public sealed class CameraTests
{
    private static readonly Vector2 OnTheGrass = new(540, 1450);

    private static Node Camera => CameraHelper.WorldCamera.Node;

    /// <summary>
    /// Distance or speed can turn the board. A drag of -800 pixels turns it even over 1.5 seconds,
    /// and -160 does so in 0.1 seconds (1600 pixels a second) but not in 1.5 (about 107). At 60
    /// pixels in 0.1 seconds it springs back. A leftward drag leads to the next index, a rightward
    /// one to the previous.
    /// </summary>
    [Theory]
    [InlineData(-800, 1.5f, 1)]
    [InlineData(800, 1.5f, -1)]
    [InlineData(-160, 0.1f, 1)]
    [InlineData(-160, 1.5f, 0)]
    [InlineData(60, 0.1f, 0)]
    public void ALongDragOrAFlickTurnsToTheNeighbourAndAnythingElseSpringsBack(
        float pixels,
        float seconds,
        int boardsOn
    )
    {
        using var game = Start();
        int players = game.Board.PlayersMap.Count;

        // Centres the drag on the grass point: -800 runs from X 940 to X 140, so both ends stay on
        // the screen.
        var half = new Vector2(pixels / 2, 0);
        game.Drag(OnTheGrass - half, OnTheGrass + half, seconds);
        game.Wait(1);

        // Adding the player count keeps the remainder from going negative: from index 0 among 8
        // players, one step back gives 7.
        Assert.Equal((game.Board.OwnPlayer.Index + boardsOn + players) % players, game.Board.CurrentPlayer.Index);
        AssertOneBoardAtHome(game);
    }

    [Fact]
    public void BothBoardsShowUnderTheFingerAndTheBackKeyLeadsHome()
    {
        using var game = Start();

        // The finger stays down after moving 1000 pixels left, which holds the view between two
        // boards until Release below.
        game.Press(OnTheGrass with { X = 1040 });
        game.MoveTo(OnTheGrass with { X = 40 });
        game.Wait(0.3f);
        Assert.Equal(2, game.Board.CountShowedPlayers);
        Assert.Contains(Scenes.FindAll<UnitBehaviour>(), view => view.Node.Position.X > CellHelper.kLocationSize - 1);
        game.Screenshot("board-swipe");

        game.Release();
        game.Wait(1);
        game.Screenshot("board-of-another");
        game.PressBack();
        game.Wait(1);

        Assert.True(game.Board.IsOwnBoardShown);
        AssertOneBoardAtHome(game);
    }

    [Fact]
    public void TheCameraSwoopsForTheBattleKeepsToAResizedWindowAndRisesAgain()
    {
        using var game = Start();

        game.StartBattle();
        game.Wait(1);
        Assert.Equal(39, Camera.EulerAngles.X, 0.01f);

        // The pitch is read straight after the resize, with no wait: outside a swoop the camera
        // must take its new framing at once.
        game.Resize(886, 1920);
        Assert.Equal(45, Camera.EulerAngles.X, 0.01f);
        game.Screenshot("board-battle-narrow");

        game.FinishBattle();
        Assert.Equal(70, Camera.EulerAngles.X, 0.01f);
        Assert.Equal(21.3f, Camera.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(true, 0.3f)]
    [InlineData(false, 0.3f)]
    [InlineData(true, 0.6f)]
    [InlineData(false, 0.1f)]
    public void AWindowResizedDuringTheSwoopEndsItFramedForItsNewShape(bool toBattle, float into)
    {
        using var game = Start();
        game.StartBattle();
        // To catch the rise instead of the descent, the battle is played out until the state is
        // Prepare again; the wait that follows then falls inside the upward swoop.
        if (!toBattle)
            game.WaitUntil(() => game.MatchState == GameState.Prepare, seconds: 90);

        game.Wait(into);
        game.Resize(886, 1920);
        game.Wait(1);
        game.Screenshot($"board-resized-mid-swoop-{(toBattle ? "down" : "up")}");

        // Asked for only after the resize, so the expected pose is that of the new window shape.
        CameraHelper.GetCameraParams(toBattle, out var framed, out float pitch);
        Assert.Equal(pitch, Camera.EulerAngles.X, 0.01f);
        Assert.Equal(framed.Y, Camera.Position.Y, 0.01f);
        Assert.Equal(framed.Z, Camera.Position.Z, 0.01f);
    }

    [Theory]
    [InlineData(450, 975)]
    [InlineData(480, 1000)]
    [InlineData(540, 960)]
    [InlineData(600, 1066)]
    public void AtEveryShapeOfTheWindowFiguresOnTheOuterColumnsTheBenchAndTheHeroAreWhollySeen(int width, int height)
    {
        using var game = Journey.InMatch(options: new JourneyOptions { Width = width, Height = height });
        game.TakeGifts();
        game.Wait(1);
        AssertFiguresWhollySeen(game);

        game.StartBattle();
        game.Wait(1);
        AssertFiguresWhollySeen(game);
    }

    private static Journey Start()
    {
        var game = Journey.InMatch(match => match.Seats[0].With(Knight.At(2, 1), Archer.At(3, 0)));
        game.TakeGifts();
        game.Wait(1);
        return game;
    }

    private static void AssertOneBoardAtHome(Journey game)
    {
        Assert.Equal(1, game.Board.CountShowedPlayers);
        Assert.Equal(CameraHelper.CameraDefaultPosition.X, Camera.Position.X, 0.001f);
        // The views of the whole scene are counted, so figures left over from a neighbour's board
        // fail here. The one beyond the units is the hero's: two units make three views.
        Assert.Equal(
            game.Board.CurrentPlayer.ObjectsMap.Count(unit => unit.IsUnit) + 1,
            Scenes.FindAll<UnitBehaviour>().Count
        );
    }

    /// <summary>Figures are about as wide as a cell: those on the outer columns and the bench, and the hero, lie within the screen.</summary>
    private static void AssertFiguresWhollySeen(Journey game)
    {
        int size = game.Get<MatchRecordMap>().GridSize;
        // Only the first and last columns are tried, in each row, since they lie nearest the
        // screen's sides; a grid of size 6 gives 12 places.
        var standing =
            from column in new[] { 0, size - 1 }
            from row in Enumerable.Range(0, size)
            select (CellHelper.GetPosition(new Point(column, row)), CellHelper.kCellSize);
        var bench = Enumerable
            .Range(0, game.Get<MatchRecordMap>().ReserveSize)
            .Select(slot => (ReserveHelper.GetPosition(slot), ReserveHelper.kCellSize));

        foreach (
            var (place, width) in standing.Concat(bench).Append((CellHelper.GetHeroPosition(0), CellHelper.kCellSize))
        )
        {
            // Half a cell to either side of the place stands for the figure's edges, so a bench
            // slot is measured with the bench's own cell size.
            var left = CameraHelper.WorldCamera.WorldToScreenPoint(place - Vector3.UnitX * width / 2);
            var right = CameraHelper.WorldCamera.WorldToScreenPoint(place + Vector3.UnitX * width / 2);
            Assert.True(
                left is { X: >= 0, Y: >= 0 } && right.X <= Screen.Width && left.Y <= Screen.Height,
                $"A figure at {place} spans {left.X:0} to {right.X:0} of {Screen.Width} pixels, at {left.Y:0} of {Screen.Height}"
            );
        }
    }
}
