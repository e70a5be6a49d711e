using Game.UI.Windows;

namespace Game.Tests.Collection;

public sealed class FiguresTabPositionTests
{
    private static readonly IReadOnlyList<int>[] Groups =
    [
        [1, 2, 3, 4, 5, 6],
        [7, 8, 9],
        [10, 11],
    ];

    // Total: 10 + 3 headers of 147 + 4 rows of 481 + 120 = 2495; less a viewport of 995 leaves 1500.
    [Theory]
    [InlineData(1, 4, 157f / 1500)]
    [InlineData(5, 4, 638f / 1500)]
    [InlineData(7, 4, (2 * 147 + 2 * 481 + 10f) / 1500)]
    // Below the last screenful, the list scrolls no further than its bottom.
    [InlineData(10, 4, 1f)]
    public void AFigureLiesBelowTheHeadersAndRowsBeforeIt(int id, int cols, float expected) =>
        Assert.Equal(expected, FiguresTabMediator.CalculatePosition(Groups, id, cols, viewportHeight: 995), 4);

    [Fact]
    public void AListThatFitsItsViewportStaysAtItsTop() =>
        Assert.Equal(0, FiguresTabMediator.CalculatePosition(Groups, 10, cols: 5, viewportHeight: 4000));
}
