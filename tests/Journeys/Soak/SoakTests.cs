namespace Journeys.Soak;

/// <summary>A short taste of the soak. The long run is the benchmarks' "soak" command.</summary>
public class SoakTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void ARandomPlayerBreaksNothing(int seed, bool isLineRough)
    {
        using var run = new SoakRun(seed, isLineRough);

        run.PlayUntil(matches: 2);

        Assert.NotEqual(0, run.Hashes);
    }
}
