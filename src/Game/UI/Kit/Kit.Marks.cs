namespace Game.UI;

public static partial class Kit
{
    /// <summary>A number on a small disc.</summary>
    public static RectNode Badge<T>(out T number, Tone tone, float size = 48)
        where T : Label?, new() =>
        Stack(Label(out number, Styles.Tag).FontSize(size * 0.54f).Size(size * 0.76f, size))
            .Size(size)
            .Background(Shapes.Disc(tone));

    /// <summary>A dark strip that makes a short text readable on anything.</summary>
    public static RectNode Pill(params IEnumerable<Node?> children) =>
        Row(8, children).Padding(24, 0).Height(48).Background(Shapes.Plate(20), Palette.Ink);
}
