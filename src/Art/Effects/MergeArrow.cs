namespace Art.Effects;

/// <summary>The arrow over a figure that a purchase would merge: one green head for one level up, two golden for two.</summary>
public static class MergeArrow
{
    public const string Name = "ArrowUp";
    public const string ClipName = "Mark";
    public const float Period = 0.667f;

    /// <summary>Beside the head of a leaning figure, and tipped back to face the steep camera.</summary>
    private static readonly Xyz Place = (.62, 2.4, .35);
    private static readonly Xyz Tip = (62, 0, 0);

    private static readonly Mesh[] Arrows = [Arrow("#6fe04a", heads: 1), Arrow(Palette.Gold, heads: 2)];

    public static (Node Root, Node[] Views) Build()
    {
        var root = new Node(Name);
        var pulse = root.Child("Pulse");
        pulse.Place(PulseAt(0));
        var bob = pulse.Child("Bob");
        bob.Add(new Sway { Period = Period, Travel = (0, .13, 0) });
        Node[] views = [.. Arrows.Select(mesh => bob.Show(mesh, castsShadow: false))];
        views[1].SetActive(false);
        return (root, views);
    }

    /// <summary>The baked clip, which drives the first node below the root.</summary>
    internal static Joint PulseAt(double time) =>
        new(Place, Tip.AsRotation(), new Vector3(1 + .06f * float.SinPi((float)(2 * time / Period))));

    private static Mesh Arrow(Paint paint, int heads) =>
        Meshes.Of(
            "Arrow",
            at =>
            {
                at.Slab(paint, 0, Polygon.Symmetric((.17, -.42), (.17, 0), (.42, 0), (0, .46)), .16);
                if (heads > 1)
                {
                    at.Slab(paint.Light, (0, .32, .1), Polygon.Symmetric((.42, 0), (0, .46)), .16);
                }
            }
        );
}
