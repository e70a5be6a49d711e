/*
 * Lays items out along one direction and aligns each by itself across it. Measure adds up the
 * preferred sizes or takes the largest, while Arrange works from the inner size that the node has
 * by then. Along the line, ShareOut must fill _sizes before ArrangeAlong reads it to place the
 * items one after another.
 */
namespace Engine.UI;

/// <summary>Puts children in a line. Filling children share what is left; hugging ones give way when the width runs out.</summary>
public abstract class LinearLayout(Axis direction) : LayoutGroup
{
    /// <summary>
    /// Matches the item list index by index; ShareOut refills it on each call.
    /// </summary>
    private readonly List<float> _sizes = [];

    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    public override float Measure(Axis axis)
    {
        var items = Items();
        float size = axis == direction ? Gaps(items.Count) : 0;
        foreach (var item in items)
        {
            float wanted = Layout.PreferredSize(item, axis);
            size = axis == direction ? size + wanted : MathF.Max(size, wanted);
        }
        return size + Padding.Total[(int)axis];
    }

    public override void Arrange(Axis axis)
    {
        if (axis == direction)
            ArrangeAlong(Items());
        else
            ArrangeAcross(Items(), axis);
    }

    private float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    private void ArrangeAcross(List<RectNode> items, Axis axis)
    {
        foreach (var item in items)
        {
            // Only a hugging width is capped to the inner size; a hugging height may exceed it.
            float size = Layout.SizingOf(item, axis) switch
            {
                Sizing.Fill => Layout.Limit(item, axis, InnerSize(axis)),
                Sizing.Hug when axis == Axis.Horizontal => MathF.Min(Layout.PreferredSize(item, axis), InnerSize(axis)),
                _ => Layout.PreferredSize(item, axis),
            };
            Place(item, axis, StartOf(axis, size), size);
        }
    }

    private void ArrangeAlong(List<RectNode> items)
    {
        float position = StartOf(direction, ShareOut(items));
        for (int i = 0; i < items.Count; i++)
        {
            Place(items[i], direction, position, _sizes[i]);
            position += _sizes[i] + Spacing;
        }
    }

    /// <summary>Settles each item's size along the line and returns their total with the gaps.</summary>
    private float ShareOut(List<RectNode> items)
    {
        float total = Gaps(items.Count);
        float weights = 0;
        float hugged = 0;
        _sizes.Clear();
        foreach (var item in items)
        {
            var sizing = Layout.SizingOf(item, direction);
            // A filling item counts as 0 here, so its size comes wholly out of the spare room.
            float size = sizing == Sizing.Fill ? 0 : Layout.PreferredSize(item, direction);
            weights += sizing == Sizing.Fill ? item.Require<LayoutElement>().Weight : 0;
            hugged += sizing == Sizing.Hug ? size : 0;
            total += size;
            _sizes.Add(size);
        }

        float spare = InnerSize(direction) - total;
        for (int i = 0; i < items.Count; i++)
        {
            // With 300 inside, no gaps, a fixed item of 100 and weights 1 and 3, spare is 200 and
            // the fills get 50 and 150. Room that a limit withholds is not passed on to other
            // items but lowers the returned total, and a negative share is raised to the minimum.
            // When spare is -60, hugging widths of 100 and 200 lose 20 and 40; the bound of
            // -hugged keeps them from going below 0.
            float change = Layout.SizingOf(items[i], direction) switch
            {
                Sizing.Fill when weights > 0 => Layout.Limit(
                    items[i],
                    direction,
                    spare * items[i].Require<LayoutElement>().Weight / weights
                ),
                Sizing.Hug when spare < 0 && hugged > 0 && direction == Axis.Horizontal => MathF.Max(spare, -hugged)
                    * _sizes[i]
                    / hugged,
                _ => 0,
            };
            _sizes[i] += change;
            total += change;
        }
        return total;
    }
}

/// <summary>A row, from left to right.</summary>
public class HorizontalLayout() : LinearLayout(Axis.Horizontal);

/// <summary>A column, from the top down.</summary>
public class VerticalLayout() : LinearLayout(Axis.Vertical);
