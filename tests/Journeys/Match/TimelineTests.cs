/*
 * Plays two hits on one unit in a single call and looks at their texts in mid-flight. The texts
 * are objects on the board like the units, so they are found in ObjectsMap and must leave it
 * again.
 */
using Fight;
using Game.Configurators;
using Game.Datas;
using static Journeys.Driver.Piece;

namespace Journeys;

/// <summary>Actions on their way through the bind script and the timeline to the board.</summary>
public sealed class TimelineTests
{
    [Fact]
    public void TextsThatOverlapEachFlyTheirOwnPathAndThenGo()
    {
        using var game = Journey.Preparing([Knight.At(1, 1)]);
        var board = game.Board.OwnPlayer;
        var knight = Assert.Single(board.ObjectsMap);

        game.Get<GameLogicConfiguration>()
            .Play(GetType(), board, Hit(FightActionType.Damage, "5"), Hit(FightActionType.DamageCritical, "9"));
        // Half a second in, both texts are under way and neither has been removed yet.
        game.Wait(0.5f);

        Assert.Equal((Straight: false, Arc: true), PathOf("5"));
        // A critical hit adds an exclamation mark to its amount, and its text rises straight where
        // the plain one takes the arc.
        Assert.Equal((Straight: true, Arc: false), PathOf("9!"));
        // Only the Knight is left once both texts are gone.
        game.WaitUntil(() => board.ObjectsMap.Count == 1, seconds: 2);

        FightAction Hit(FightActionType type, string amount) => new(type, 0, knight.Id, new Point(1, 1), amount);

        (bool Straight, bool Arc) PathOf(string text)
        {
            var shown = board.ObjectsMap.Single(model => model.GetData<string>(DataType.Text) == text);
            return (
                shown.GetData<float>(DataType.TextTimeLine) > 0,
                shown.GetData<float>(DataType.TextTimeParabolla) > 0
            );
        }
    }
}
