/*
 * Feeds the displayed seconds of a countdown to GamePrepareState.IsTick, which remembers the last
 * second that ticked through the ref argument.
 */
using Game.States;

namespace Game.Tests.Match;

public sealed class CountdownTickTests
{
    /// <summary>
    /// In the third row, 3 comes back after 4 but was the last to tick, so it stays silent. In the
    /// fourth, 2 ticked last, so 3 and then 2 tick again.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6, 5, 4, 3, 3, 2, 2, 1, 0, 0 }, new[] { 3, 2, 1 })]
    [InlineData(new[] { 2, 2, 1, 0 }, new[] { 2, 1 })]
    [InlineData(new[] { 3, 4, 3, 2 }, new[] { 3, 2 })]
    [InlineData(new[] { 2, 5, 4, 3, 2, 1 }, new[] { 2, 3, 2, 1 })]
    [InlineData(new[] { 0, 0 }, new int[0])]
    public void OnlyTheLastSecondsTickOnceEachAsTheyAreReached(int[] shown, int[] ticks)
    {
        var lastCounted = 0;

        int[] ticked = [.. shown.Where(second => GamePrepareState.IsTick(second, ref lastCounted))];

        Assert.Equal(ticks, ticked);
    }
}
