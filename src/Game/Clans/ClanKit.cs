namespace Game.UI;

/// <summary>The pieces that the clan screens draw alike.</summary>
internal static class ClanKit
{
    /// <summary>A text that ends in an ellipsis where it would pass <paramref name="width"/>, such as a name.</summary>
    public static RectNode Trimmed(out TtfTextOverride label, TextStyle style, int width) =>
        Label(out label, style).Set<TtfTextOverride>(text => text.TrimAtWidth = width);

    /// <summary>A rating beside its cup, in gold.</summary>
    public static RectNode Rating(out TextOverride rating, TextStyle style) =>
        Amount("icon_cup", out rating, style with { Color = Palette.Gold });

    /// <summary>The icon that turns while a clan's data is on its way.</summary>
    public static RectNode Loading() =>
        Icon("icon_refresh", 96).Looping((clip, icon) => clip.Spin(icon, (0, 0), (1, -360)));
}
