using Fight;
using Game.Configurators;
using Game.Datas;
using Game.Logics;
using Game.RecordMap;
using static Journeys.Driver.Piece;

namespace Journeys.Hostile;

/// <summary>
/// An action that names what the configuration or the board lacks, as a server's value that slipped past the checks
/// can make it, is left unshown with one warning; the board shows what it had and the match goes on. What the board can
/// show without the configuration's help, it shows.
/// </summary>
public sealed class UnshownActionTests
{
    public static TheoryData<string, FightAction, string> Actions =>
        new()
        {
            {
                "a figure at level 0, whose record is -92",
                BoardActions.OwnUnit(FightActionType.CreateUnit, 8, 0, new Point(3, 0)),
                "creates record -92, which the configuration lacks"
            },
            {
                "a swing of a unit that the board never had",
                new FightAction(FightActionType.AttackAnimation, 0, 424_242, 1f, "sword", 0.1f),
                "plays on object 424242, which the board of player"
            },
        };

    [Theory]
    [MemberData(nameof(Actions))]
    public void AnActionOfWhatTheBoardLacksIsLeftUnshown(string what, FightAction action, string fault)
    {
        using var game = Journey.Preparing([Knight.At(1, 1)]);
        var board = game.Board.OwnPlayer;
        int before = board.ObjectsMap.Count;

        game.Get<GameLogicConfiguration>().Play(GetType(), board, action);
        game.Wait(0.5f);

        var warnings = game.Witness.Lines.Where(line => line.Contains("Can`t show")).ToArray();
        Assert.True(warnings is [_], $"{what}: {warnings.Length} warnings");
        Assert.Contains(fault, warnings[0]);
        Assert.Equal(before, board.ObjectsMap.Count);
        Assert.Equal(GameState.Prepare, game.MatchState);
    }

    /// <summary>The configuration's check turns such a figure away; the board itself does not rely on it.</summary>
    [Fact]
    public void AFigureWithoutTheCardOfItsLevelStandsWithTheStatsOfItsLevel()
    {
        using var game = Journey.Preparing([Knight.At(1, 1)]);
        var board = game.Board.OwnPlayer;
        var figure = game.Get<FightRecordMap>().Info.GetFigure(Goblin.Figure);
        figure.Cards = [];

        game.Get<GameLogicConfiguration>()
            .Play(
                GetType(),
                board,
                BoardActions.OwnUnit(FightActionType.CreateUnit, Goblin.Figure, 1, new Point(3, 0))
            );
        game.Wait(0.5f);

        var goblin = Assert.Single(board.ObjectsMap, unit => unit.IsUnit && unit.Record.ID == Goblin.Figure);
        Assert.Equal(figure.Levels[0].Stats.HP, goblin.GetData<Vector2>(DataType.Health).X);
    }
}
