/*
 * Checks the order in which canvases are drawn, and when a nested canvas counts as apart from its
 * parent. The sorting layers are static and outlive a test, so the constructor puts two known ones
 * in place and the disposal brings the usual ones back. Each test builds its canvases, mostly
 * through Shown, and Order reads back the names of just those from the drawing order.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class DrawingOrderTests : Stage, IDisposable
{
    /// <summary>
    /// Copied before the constructor's body runs, so clearing the shared list leaves these names
    /// intact.
    /// </summary>
    private readonly List<string> _usualLayers = [.. Canvas.SortingLayers];

    public DrawingOrderTests()
    {
        Canvas.SortingLayers.Clear();
        Canvas.SortingLayers.AddRange(["Back", "Front"]);
    }

    void IDisposable.Dispose()
    {
        Canvas.SortingLayers.Clear();
        Canvas.SortingLayers.AddRange(_usualLayers);
        // Calls the inherited method, since the explicit implementation can't be reached by its
        // plain name; there is no recursion.
        Dispose();
    }

    [Fact]
    public void CanvasesAreDrawnFromTheWorldThenByLayerOrderAndPlaceAndOnlyWhileShown()
    {
        var front = Shown("front", "Front", 0);
        var backHigh = Shown("back-high", "Back", 5);
        var backLow = Shown("back-low", "Back", 1);
        var unlisted = Shown("unlisted", "Nowhere", 9);
        var world = Shown("world", "Front", 9);
        world.Projection = position => new Vector2(position.X, position.Y);
        var hidden = Shown("hidden", "Front", 3);
        hidden.Node.SetActive(false);
        var disabled = Shown("disabled", "Front", 3);
        disabled.Enabled = false;
        var later = Shown("later", "Back", 1);

        // The canvas with a projection leads despite layer Front and order 9, and an unlisted
        // layer precedes Back. The tie at Back, 1 goes to the canvas made first.
        Assert.Equal(
            ["world", "unlisted", "back-low", "later", "back-high", "front"],
            Order(world, unlisted, backLow, later, backHigh, front, hidden, disabled)
        );
    }

    [Fact]
    public void ANestedCanvasThatSortsItselfComesAfterItsParentWhicheverWasShownFirst()
    {
        // The child gets its canvas before the parent has one, so order of creation alone would
        // put it first.
        var parent = RectNode.Create("parent");
        var child = parent.AddChild(new RectNode("child"));
        var nested = child.Add(new Canvas { OverrideSorting = true });
        var outer = parent.Add<Canvas>();
        var sibling = Shown("sibling", "", 0);

        Assert.True(nested.SortsItself);
        Assert.Equal(["parent", "child", "sibling"], Order(outer, nested, sibling));
    }

    [Fact]
    public void ANestedCanvasIsDrawnApartWhenItSortsItselfOrIsOff()
    {
        var outer = Shown("outer", "", 0);
        Canvas Nested(bool overrides, bool enabled)
        {
            var node = outer.Node.AddChild(new RectNode("nested"));
            var canvas = node.Add(new Canvas { OverrideSorting = overrides });
            canvas.Enabled = enabled;
            return canvas;
        }

        Assert.False(outer.IsDrawnApartFrom(outer));
        Assert.False(Nested(overrides: false, enabled: true).IsDrawnApartFrom(outer));
        Assert.True(Nested(overrides: true, enabled: true).IsDrawnApartFrom(outer));
        Assert.True(Nested(overrides: false, enabled: false).IsDrawnApartFrom(outer));
        Assert.False(Nested(overrides: false, enabled: true).SortsItself);
    }

    private static Canvas Shown(string name, string layer, int order)
    {
        var canvas = Canvas.Create(name);
        (canvas.SortingLayerName, canvas.SortingOrder) = (layer, order);
        return canvas;
    }

    /// <summary>
    /// The arguments only filter: their order doesn't matter, and a canvas that isn't drawn is
    /// simply missing.
    /// </summary>
    private static List<string> Order(params Canvas[] among) =>
        [.. Canvas.InDrawingOrder().Where(among.Contains).Select(canvas => canvas.Node.Name)];
}
