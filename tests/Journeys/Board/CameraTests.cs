using Game.Behaviours;
using static Journeys.Driver.Piece;

namespace Journeys.Board;

/// <summary>Looking at the other players' boards, and following the round from above and from the side.</summary>
public sealed class CameraTests
{
    private static readonly Vector2 OnTheGrass = new(540, 1450);

    private static Node Camera => CameraHelper.WorldCamera.Node;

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

        var half = new Vector2(pixels / 2, 0);
        game.Drag(OnTheGrass - half, OnTheGrass + half, seconds);
        game.Wait(1);

        Assert.Equal((game.Board.OwnPlayer.Index + boardsOn + players) % players, game.Board.CurrentPlayer.Index);
        AssertOneBoardAtHome(game);
    }

    [Fact]
    public void BothBoardsShowUnderTheFingerAndTheBackKeyLeadsHome()
    {
        using var game = Start();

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

        game.Resize(886, 1920);
        Assert.Equal(45, Camera.EulerAngles.X, 0.01f);
        game.Screenshot("board-battle-narrow");

        game.FinishBattle();
        Assert.Equal(70, Camera.EulerAngles.X, 0.01f);
        Assert.Equal(21.3f, Camera.Position.Y, 0.01f);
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
        Assert.Equal(
            game.Board.CurrentPlayer.ObjectsMap.Count(unit => unit.IsUnit) + 1,
            Scenes.FindAll<UnitBehaviour>().Count
        );
    }
}
