using Fight;
using Game.Configurators;
using Game.Logics;
using static Journeys.Driver.Piece;

namespace Journeys.Hostile;

/// <summary>
/// An action that names what the configuration or the board lacks, as a server's value that slipped past the checks
/// can make it, is left unshown with one warning; the board shows what it had and the match goes on.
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
}
