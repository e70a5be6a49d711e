namespace Journeys.Soak;

/// <summary>A short taste of the soak. The long run is the benchmarks' "soak" command.</summary>
public class SoakTests
{
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, false, true)]
    public void ARandomPlayerBreaksNothing(int seed, bool isLineRough, bool isSandbox)
    {
        using var run = new SoakRun(seed, isLineRough, isSandbox);

        run.PlayUntil(matches: 2);

        Assert.NotEqual(0, run.Hashes);
    }

    [Fact]
    public void MatchesLeaveNoNodesBehind()
    {
        using var run = new SoakRun(seed: 1, isLineRough: false);
        run.PlayUntil(matches: 1);
        int nodes = run.Measure().Nodes;

        run.PlayUntil(matches: 3);

        Assert.InRange(run.Measure().Nodes, 0, nodes * 1.05);
    }
}
