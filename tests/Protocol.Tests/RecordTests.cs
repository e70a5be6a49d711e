/*
 * Checks the order and ID of Point and the arithmetic of BuffInfo.
 */
using Protocol.Classes.Info;
using Protocol.Types;

namespace Protocol.Tests;

public sealed class RecordTests
{
    [Fact]
    public void CellsAreOrderedByRowWithTheReserveLast()
    {
        Point[] ordered = [new(4, 0), new(1, 2), new(3, 2), new(0, -1), new(2, -1)];

        // The input is reversed, so a sort that changes nothing fails.
        Assert.Equal(ordered, ordered.Reverse().Order());
    }

    [Fact]
    public void TheReserveCountsAsRowTenInACellsId() =>
        Assert.Equal([3 * 65536 + 10, 3 * 65536 + 4], [new Point(3, -1).ObjectID, new Point(3, 4).ObjectID]);

    /// <summary>
    /// Add gives 10 + 50 and Mult 10 * 50. For the percent kinds, 50 percent of the base 4 is 2,
    /// which is added to 10 or multiplied by it.
    /// </summary>
    [Theory]
    [InlineData(BuffMathType.None, 10)]
    [InlineData(BuffMathType.Add, 60)]
    [InlineData(BuffMathType.Mult, 500)]
    [InlineData(BuffMathType.AddPercent, 12)]
    [InlineData(BuffMathType.MultPercent, 20)]
    public void ABuffOfFiftyChangesTenOnABaseOfFour(BuffMathType math, double expected)
    {
        var value = 10.0;

        new BuffInfo(1, BuffType.Armor, math, 50).Calculate(ref value, baseValue: 4);

        Assert.Equal(expected, value);
    }
}
