namespace Game.Behaviours;

/// <summary>The small pieces that the bars over the board are made of.</summary>
internal static class BarPieces
{
    private const float Rim = 3;

    /// <summary>A bar's root, which follows its unit and never takes a touch away from the board.</summary>
    public static RectNode Follower(out TransformHandleMetadata position, float height, RectNode content)
    {
        var root = new RectNode().Size(0).Untouchable().Holding(content);
        position = new(root, height);
        return root;
    }

    public static RectNode Gauge(out SliderHandleMetadata gauge, Sprite fill, float width, float height)
    {
        var track = Overlay(
            Image(out ImageOverride image, fill).Fill(),
            Overlay().With(out StatusBarMarksImage marks, marks => (marks.Color, marks.MarkWidht) = (Palette.Ink, 2.5f))
        );
        var slider = new Slider { Fill = image.RectNode, Interactable = false };
        gauge = new(slider, image, marks);
        return Image("board_bar_track").Size(width, height).Holding(track.Fill(Rim)).With(slider);
    }

    /// <summary>The level of the unit's card.</summary>
    public static RectNode LevelBadge(out TextOverride level) =>
        Image("board_level_badge").Holding(Label(out level, Styles.Tag).FontSize(20).Offset(0, 1));
}
