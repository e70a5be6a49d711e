/*
 * Builds a chest from two meshes, a box and a lid hinged to it, and animates them with five clips.
 * Build looks up the finish by name, takes the meshes from a shared cache, nests the lid under the
 * box and the box under a root, and hands back the animator. The clips move the box and the lid
 * but not the root, which leaves the root free for placing the chest. ClosedIn draws the same two
 * parts into one Sculpt for a still picture.
 */
using System.Collections.Concurrent;
using Engine.Animation;
using static Art.Modelling.Palette;

namespace Art.Scenery;

/// <summary>The treasure chests, in a finish for each grade, and the ways they move. The lock faces -z.</summary>
public static class Chests
{
    /// <summary>
    /// The upper back edge of the box, which is .6 high and reaches to z = .4. Build and ClosedIn
    /// both place the lid here.
    /// </summary>
    private static readonly Xyz Hinge = (0, .62, .4);
    private static readonly Vector3 Open = new(105, 0, 0);
    /// <summary>
    /// Flat and Tall widen as they shorten and narrow as they stretch, so the volume stays near 1:
    /// 1.2 * .75 * 1.2 = 1.08 and .9 * 1.15 * .9 = .93.
    /// </summary>
    private static readonly Vector3 Flat = new(1.2f, .75f, 1.2f);
    private static readonly Vector3 Tall = new(.9f, 1.15f, .9f);
    private static readonly ConcurrentDictionary<Finish, (Mesh Box, Mesh Lid)> SharedMeshes = [];

    private static readonly Dictionary<string, Finish> Finishes = new(StringComparer.OrdinalIgnoreCase)
    {
        ["chest_01"] = new("#a85c2e", Iron),
        ["chest_02"] = new("#a85c2e", Gold),
        ["chest_02_2"] = new("#a85c2e", Gold, Leaf),
        ["chest_02_3"] = new("#a85c2e", Gold, Red),
        ["chest_03"] = new("#3568d8", Steel),
        ["chest_03_2"] = new("#3568d8", Steel, Frost),
        ["chest_03_3"] = new("#3568d8", Gold, Frost),
        ["chest_04"] = new("#2f9a5c", Gold, Ember),
        ["chest_05"] = new("#c9344a", Gold, Frost),
        ["chest_07"] = new("#178f8a", Steel, Red),
        ["chest_08"] = new("#58558a", Iron, Spirit),
        ["chest_09"] = new("#8a45cf", Steel),
        ["chest_09_2"] = new("#8a45cf", Gold, Arcane),
        ["chest_09_3"] = new("#8a45cf", Gold, Spirit),
        ["chest_10"] = new("#f0a020", Cream, Red),
    };

    /// <summary>
    /// Must stay below Finishes, since static fields are set in the order they are written.
    /// </summary>
    private static readonly Finish Plain = Finishes["chest_02"];

    public static IEnumerable<string> Names => Finishes.Keys;

    /// <summary>Builds a chest whose animator has the states ChooseMe, Fall, Fly, Shake and Tap.</summary>
    /// <param name="name">One of <see cref="Names"/>.</param>
    /// <param name="onOpened">Called when the lid flies open at the end of the fall.</param>
    public static Animator Build(string name, Action? onOpened = null)
    {
        // A name that is not in Finishes throws KeyNotFoundException here; case doesn't matter.
        // When threads ask for a new finish at once, the factory may run more than once, but all
        // of them receive the one pair that was stored.
        var meshes = SharedMeshes.GetOrAdd(
            Finishes[name],
            finish => (Meshes.Of("Box", at => Box(at, finish)), Meshes.Of("Lid", at => Lid(at, finish)))
        );
        var root = new Node(name);
        var box = root.Show(meshes.Box);
        var lid = box.Show(meshes.Lid, Hinge);
        root.Animate(
            out var animator,
            Fly(box),
            ChooseMe(box),
            Shake(box),
            Tap(box, lid),
            Fall(box, lid).Event(1.05f, () => onOpened?.Invoke())
        );
        return animator;
    }

    internal static void Closed(Sculpt at) => ClosedIn(at, Plain);

    /// <summary>A closed chest in the finish of one of <see cref="Names"/>, for its picture.</summary>
    internal static Action<Sculpt> Closed(string name) => at => ClosedIn(at, Finishes[name]);

    private static void ClosedIn(Sculpt at, Finish finish)
    {
        Box(at, finish);
        Lid(at.At(Hinge), finish);
    }

    private static void Box(Sculpt at, Finish finish)
    {
        at.Box(finish.Wood, (0, .3, 0), (1.2, .6, .8)).Box(finish.Metal, (0, .57, 0), (1.25, .09, .87), bevel: 0);
        at.Pair.Box(finish.Metal, (.46, .28, 0), (.17, .57, .88));
        // The dark lining and the treasure are part of the box's mesh, so the opening lid only has
        // to uncover them.
        at.Unlined.Box(Coal, (0, .61, 0), (1.08, .02, .7)).Dome(Gold, (0, .6, 0), (.5, .2, .32));
        at.Unlined.At((0, .72, 0), scale: (1.3, 1, .85)).Around(5).Disc(Ember, (0, 0, .2), .1, .05, 7, (28, 0, 12));
    }

    // Drawn around the hinge.
    private static void Lid(Sculpt hinge, Finish finish)
    {
        // Undoes the hinge's z, so the shapes below are centred over the box while the lid still
        // turns about its back edge.
        var at = hinge.At((0, 0, -.4));
        at.Slab(finish.Wood.Mix(Cream, .14), 0, Vault(.41), 1.18, (0, 90, 0));
        at.Pair.Slab(finish.Metal, (.46, -.01, 0), Vault(.45), .17, (0, 90, 0));
        at.Box(finish.Metal, (0, -.06, -.46), (.3, .36, .1));
        if (finish.Jewel is { } jewel)
        {
            at.Gem(jewel, (0, -.06, -.52), (.12, .15, .07)).Gem(jewel, (0, .43, 0), (.17, .1, .17));
        }
        else
        {
            at.Unlined.Box(Coal, (0, -.08, -.51), (.07, .15, .03));
        }

        // Six points from 0 to 180 degrees, 36 apart, make a half circle with a flat underside.
        // The metal bands use a radius of .45 against the wood's .41 and so stand out by .04.
        static (double, double)[] Vault(double radius) =>
            [.. Enumerable.Range(0, 6).Select(i => Polygon.Polar(radius, i * 36))];
    }

    /// <summary>
    /// The first and last keys hold the same values, so the loop closes without a jump.
    /// </summary>
    private static Clip Fly(Node box) =>
        new Clip("Fly")
            .MoveY(box, (0, .08f), (1.2f, .22f), (2.4f, .08f))
            .Spin(box, (0, 0), (.6f, 3), (1.8f, -3), (2.4f, 0))
            .Loop();

    /// <summary>
    /// The last key is at .8 but the clip lasts 1.6, so the chest rests for half of each loop.
    /// </summary>
    private static Clip ChooseMe(Node box) =>
        new Clip("ChooseMe", length: 1.6f)
            .MoveY(box, (.15f, 0), (.35f, .35f, Ease.OutQuad), (.55f, 0, Ease.InQuad))
            .Stretch(box, (0, Vector3.One), (.15f, Flat), (.3f, Tall), (.6f, Flat), (.8f, Vector3.One))
            .Loop();

    private static Clip Shake(Node box) => Rattle(new Clip("Shake", length: 1), box, from: 0).Loop();

    /// <summary>
    /// The parts are timed to one another: the box lands at .3, rattles from .55 to .95, and
    /// squashes at .95 just as the lid starts to turn. The opening event at 1.05 falls on the
    /// tallest stretch, before the lid comes to rest at 1.2.
    /// </summary>
    private static Clip Fall(Node box, Node lid) =>
        Rattle(new Clip("Fall"), box, from: .55f)
            .MoveY(box, (0, 3), (.3f, 0, Ease.InQuad))
            .Stretch(
                box,
                (0, Tall),
                (.3f, Tall),
                (.38f, Flat),
                (.55f, Vector3.One),
                (.95f, Flat),
                (1.05f, Tall),
                (1.25f, Vector3.One)
            )
            .Rotate(lid, (.95f, Vector3.Zero), (1.2f, Open, Ease.OutBack));

    /// <summary>
    /// Starts with the lid at Open, where Fall leaves it, so it suits a chest that has already been
    /// opened. The lid dips halfway and springs back.
    /// </summary>
    private static Clip Tap(Node box, Node lid) =>
        new Clip("Tap")
            .Stretch(box, (0, Vector3.One), (.08f, Flat), (.2f, Tall), (.35f, Vector3.One))
            .Rotate(lid, (0, Open), (.08f, Open / 2), (.3f, Open, Ease.OutBack));

    /// <summary>
    /// Swings the box for .4 seconds after the given start, and begins and ends at 0 so that it
    /// joins the clip's other keys smoothly.
    /// </summary>
    private static Clip Rattle(Clip clip, Node box, float from) =>
        clip.Spin(
            box,
            (from, 0),
            (from + .07f, 7),
            (from + .17f, -7),
            (from + .27f, 5),
            (from + .35f, -3),
            (from + .4f, 0)
        );

    /// <summary>
    /// Without a jewel, the lid gets a dark keyhole instead of its two gems.
    /// </summary>
    private sealed record Finish(Paint Wood, Paint Metal, Paint? Jewel = null);
}
