namespace Game.UI;

public static partial class Kit
{
    /// <summary>A ring that turns for as long as it is shown, while an answer is awaited.</summary>
    public static RectNode Spinner(float size = 96) =>
        Stack(
                Icon(Shapes.Ring(Tone.Gold), size)
                    .Looping((clip, node) => clip.Spin(node, (0, 0), (1.2f, -360)))
                    .Named("Turning")
            )
            .Size(size)
            .Named("Spinner");
}
