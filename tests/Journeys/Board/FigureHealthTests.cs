/*
 * Pushes a card level of 3 for the player's knight, then has GameManager build a unit from a fight
 * record and compares the two. The card raises the unit's computed maximum health, yet its health
 * and mana bars must hold the record's own numbers.
 */
using Fight;
using Game.Datas;
using Game.RecordMap;
using Protocol.Classes;
using Protocol.Classes.Match;
using Protocol.Packets.Match;
using static Journeys.Driver.Piece;

namespace Journeys.Board;

/// <summary>What a figure's bars hold as it is put on a board.</summary>
public sealed class FigureHealthTests
{
    [Fact]
    public void AFigureStandsWithTheHealthAndManaOfItsRecordWhateverItsCardLevel()
    {
        using var game = Journey.InMatch();
        game.TakeGifts();
        game.Wire.Push(
            new MatchCards
            {
                Players =
                [
                    new MatchCardPlayer
                    {
                        PlayerId = game.Player.UserId,
                        Cards = [new FigureCardLevel { FigureID = Knight.Figure, Level = 3 }],
                    },
                ],
            }
        );
        // Lets the pushed cards be taken in before the unit is created.
        game.Wait(0.5f);

        int own = game.Board.OwnPlayer.PlayerId;
        var record = game.Get<FightRecordMap>().ActorsMap[ChessRecord.GetID(Knight.Figure, 1)];
        var unit = game.Get<GameManager>().Create(own, 9_999, record.ID, 0);
        try
        {
            Assert.Equal(3, unit.CardLevel);
            // Proves that the card level made a difference; with equal maxima the health check
            // below could not tell the two sources apart.
            Assert.True(unit.GetData<Stats>(DataType.Stats).MaxHP.AsFloat > record.Stats!.MaxHP);
            Assert.Equal(new Vector2(record.Stats.HP, record.Stats.MaxHP), unit.GetData<Vector2>(DataType.Health));
            Assert.Equal(new Vector2(record.Stats.MP, record.Stats.MaxMP), unit.GetData<Vector2>(DataType.Mana));
        }
        finally
        {
            game.Get<GameManager>().Destroy(own, 9_999);
        }
    }
}
