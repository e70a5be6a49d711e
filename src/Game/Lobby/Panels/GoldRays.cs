namespace Game.UI.Windows;

/// <summary>The golden rays that turn behind a prize or a button with something to give.</summary>
public static class GoldRays
{
    /// <param name="turn">The seconds of one turn.</param>
    public static RectNode Template(float size, float alpha, float turn) =>
        Icon("decor_rays", size)
            .Tint(Palette.Gold.WithAlpha(alpha))
            .Looping((clip, rays) => clip.Spin(rays, (0, 0), (turn, -360)));
}
