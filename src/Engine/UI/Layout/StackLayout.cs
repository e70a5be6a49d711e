/*
 * Measures the largest child and arranges nothing itself; as PlacesChildren is false, Layout still
 * sizes hugging children to their content.
 */
namespace Engine.UI;

/// <summary>Leaves children to their own anchors, one over another, and measures as the largest of them.</summary>
public class StackLayout : LayoutGroup
{
    protected internal override bool PlacesChildren => false;

    public override float Measure(Axis axis)
    {
        float largest = 0;
        foreach (var item in Items())
        {
            float wanted = Layout.PreferredSize(item, axis);
            bool isStretched = item.AnchorMin[(int)axis] != item.AnchorMax[(int)axis];
            // A stretched child's size follows this node's, so it counts only if it fills and has
            // content: wanted 80 with a SizeDelta of -20 asks for 100.
            if (isStretched)
                wanted =
                    wanted > 0 && Layout.SizingOf(item, axis) == Sizing.Fill ? wanted - item.SizeDelta[(int)axis] : 0;
            largest = MathF.Max(largest, wanted);
        }
        // When no child asks for room, padding is left out and the node keeps its present size
        // unless it fills.
        return largest > 0 ? largest + Padding.Total[(int)axis]
            : Layout.SizingOf(RectNode, axis) == Sizing.Fill ? 0
            : RectNode.Size[(int)axis];
    }

    public override void Arrange(Axis axis) { }
}
