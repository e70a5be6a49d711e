namespace Game.UI.Windows;

/// <summary>The square buttons beside the battle tab's play button: the quests, the wheel and the offers.</summary>
public static class BattleTabTile
{
    public const float Width = 172;
    public const float Height = 184;

    /// <summary>A tile's button: its picture above its caption.</summary>
    public static RectNode Button<T>(
        out T button,
        Tone tone,
        string icon,
        string caption,
        float iconSize = 100,
        float gap = 2
    )
        where T : Button?, new() =>
        SmallButton(out button, tone, Column(gap, Icon(icon, iconSize), Localized(caption, Styles.Caption)))
            .Size(Width, Height);

    /// <summary>The golden rays that turn behind a tile that has something to give.</summary>
    public static RectNode Glow() =>
        Stack(GoldRays.Template(300, 0.7f, turn: 8), Icon("decor_glow", 240).Tint(Palette.Gold))
            .Untouchable()
            .Floating();
}
