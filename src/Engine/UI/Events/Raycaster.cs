/*
 * Walks canvases and their nodes in drawing order, parents before children, then reverses the list
 * so that the topmost hit comes first. Cast picks the canvases, GroupsLetThrough checks the groups
 * above each one, and Collect recurses below it, adding to the caller's list.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Finds the nodes under a screen position, in the reverse of the order in which they are drawn.</summary>
internal static class Raycaster
{
    public static void Cast(Vector2 position, List<Node> hits)
    {
        hits.Clear();
        foreach (var canvas in Canvas.InDrawingOrder())
        {
            if (canvas.Projection is null && GroupsLetThrough(canvas.Node.Parent))
                Collect(canvas.Node, canvas, position, hits);
        }
        hits.Reverse();
    }

    private static bool GroupsLetThrough(Node? node) =>
        node is null
        || (node.Get<CanvasGroup>() is not { Enabled: true, BlocksRaycasts: false } && GroupsLetThrough(node.Parent));

    private static void Collect(Node node, Canvas canvas, Vector2 position, List<Node> hits)
    {
        // Null means that no graphic has a say. A Label that is no target leaves it null, so a
        // control with only such a label is still hit, whereas an image with RaycastTarget off
        // makes it false and overrules the control.
        bool? graphicCatches = null;
        bool isControl = false;
        foreach (var component in node.ComponentSpan)
        {
            if (
                component is Canvas inner
                && (!inner.Enabled || !inner.IsRaycasterEnabled || (inner != canvas && inner.OverrideSorting))
            )
                return;
            // Comes after the canvas test because a disabled canvas cuts off its subtree, while a
            // disabled group or filter has no effect.
            if (!component.Enabled)
                continue;
            if (
                component is CanvasGroup { BlocksRaycasts: false }
                || (component is IRaycastFilter filter && !filter.AcceptsRaycast(position))
            )
                return;
            if (component is Graphic graphic and not Label { RaycastTarget: false })
                graphicCatches = graphicCatches == true || graphic.RaycastTarget;
            isControl |= component is IPointerDownHandler or IClickHandler or IDragHandler;
        }

        // A control needs no graphic to be touched, but an image on its node has the last word.
        if ((graphicCatches ?? isControl) && node is RectNode rect && rect.ContainsScreenPoint(position))
            hits.Add(node);
        // Children are visited even when the position misses this node, since they may reach
        // outside its rectangle.
        foreach (var child in node.ChildSpan)
        {
            if (child.IsActive)
                Collect(child, canvas, position, hits);
        }
    }
}
