/*
 * Builds the marks for zones, slots, lines and cards, which are mainly meshes shown by an AddBody
 * action and not particles. All makes the meshes and actions first, and each action then shows the
 * same meshes under whatever root it is given. Marker keeps a mark slightly above the ground, and
 * Zone draws the rectangles.
 */
using Art.Scenery;
using static Art.Modelling.Palette;

namespace Art.Effects.Catalog;

/// <summary>The hints laid on the board while a player places figures.</summary>
internal static class Markers
{
    private static readonly Paint Allowed = "#46e85a";

    public static Effect[] All()
    {
        // Dividing by 2.0 and not 2 keeps the fraction when the number of cells is odd.
        const double half = Board.Cells / 2.0 * Board.CellSize;
        const double row = Board.ReserveSlots * Board.ReserveStep;
        var field = Zone(White, Allowed, (Board.Middle, 0, Board.CellSize), 2 * half, half);
        var reserve = Zone(
            White,
            Allowed,
            (Board.ReserveSlot(0).Vector + Board.ReserveSlot(Board.ReserveSlots - 1)) / 2,
            row + .05,
            1.8
        );
        var brackets = Meshes.Of("Brackets", at => Brackets(at.Around(4), Ember.Glowing));
        var bead = Meshes.Of("Bead", at => at.Ball(Ember.Glowing, 0, .19));
        var circlet = Meshes.Of("Circlet", Circlet);
        return
        [
            Marker("Units_Zone", field),
            Marker("Units_Zone_New", field),
            Marker("Units_Zone_2", reserve),
            Marker("Units_Zone_New_2", reserve),
            Marker("UnitZoneAttak", Zone(Flame, Red.Light, (0, .02, 0), 1.6, 1.6, line: .05)),
            Marker(
                "UnitMarker",
                root =>
                {
                    // The snap sits on Slot and the sway on the brackets shown below it, so the
                    // two do not drive the same node.
                    var slot = root.Child("Slot").Add(new PalletSnap()).Node;
                    slot.Show(brackets, castsShadow: false).Add(new Sway { Period = .8f, Swell = (.05, 0, .05) });
                }
            ),
            Marker("LineMarker", root => root.Show(bead)) with
            {
                Height = .3f,
            },
            new("Unit_Marge_card", Emitters.Rising(ParticleGlyph.Sparkle, 7, .9f, Ember, White).Looping())
            {
                AddBody = root => root.Show(circlet, castsShadow: false).Add(new Sway { Spin = (0, 50, 0) }),
            },
        ];
    }

    private static Effect Marker(string name, Action<Node> addBody) => new(name) { Height = .03f, AddBody = addBody };

    /// <summary>A see-through rectangle with a solid rim.</summary>
    private static Action<Node> Zone(Paint fill, Paint edge, Xyz center, double width, double depth, double line = .15)
    {
        // Only the pane gets this see-through material; the rim is shown without it and keeps its
        // solid, glowing paint.
        var glass = new Material("Zone", Shader.Unlit) { Color = Color.White.WithAlpha(.3f) };
        var pane = Meshes.Of("Pane", at => at.Unlined.Box(fill, 0, (width, .01, depth)));
        var rim = Meshes.Of(
            "Rim",
            at =>
            {
                // Bars set depth - line apart end exactly on the rectangle's edge: for a depth of
                // 1.6 and a line of .05 the step is 1.55, and 1.55 + .05 gives 1.6.
                at.Unlined.Row(2, (0, 0, depth - line)).Box(edge.Glowing, 0, (width, .03, line));
                at.Unlined.Row(2, (width - line, 0, 0)).Box(edge.Glowing, 0, (line, .03, depth));
            }
        );
        return root =>
        {
            root.Show(pane, center, glass, castsShadow: false);
            root.Show(rim, center, castsShadow: false);
        };
    }

    /// <summary>
    /// One L-shaped corner, which the caller's Around(4) repeats. Its arms are .18 wide (.88 - .7)
    /// and stop at .36, which leaves each side open in the middle. The turn of 90 degrees lays the
    /// outline flat.
    /// </summary>
    private static void Brackets(Sculpt corners, Paint paint) =>
        corners.Slab(
            paint,
            (0, .07, 0),
            [(.88, .88), (.36, .88), (.36, .7), (.7, .7), (.7, .36), (.88, .36)],
            .07,
            (90, 0, 0)
        );

    private static void Circlet(Sculpt at)
    {
        // The gems sit at .86, almost on the ring's .84, and a little higher, so they show on top
        // of it.
        at.Ring(Gold.Glowing, (0, .1, 0), .84, .06, sides: 18);
        at.Around(6).Gem(Ember.Glowing, (0, .12, .86), (.13, .1, .2));
    }
}
