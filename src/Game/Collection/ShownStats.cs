namespace Game.Managers;

/// <summary>The numbers of a figure as its descriptions show them.</summary>
public static class ShownStats
{
    public static float MeanDamage(this Stats stats) => (stats.DamageMax.AsFloat + stats.DamageMin.AsFloat) * 0.5f;
}
