namespace Art.Scenery;

/// <summary>Seeded scatter, so that scenery looks natural and is the same in every run.</summary>
internal static class Scatter
{
    public static double Within(this Random dice, double reach) => (dice.NextDouble() * 2 - 1) * reach;
}
