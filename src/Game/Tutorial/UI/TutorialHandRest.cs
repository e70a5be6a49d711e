namespace Game.Tutorial;

/// <summary>
/// Where a hand that taps a control rests: on the middle of the widest part of the control's height that its own texts
/// leave free, such as a tab's icon above its name or a card's portrait above its name, so that the finger and the touch
/// under it leave the texts readable; a control that its text fills is touched on its middle.
/// </summary>
public static class TutorialHandRest
{
    /// <summary>The least share of the control's height that its texts leave free for it to count as its picture.</summary>
    private const float PictureShare = 0.4f;

    /// <summary>The point that the finger touches, in the interface's world.</summary>
    /// <param name="texts">Filled with the control's texts, in screen pixels, which the hand's picture keeps off where it can.</param>
    public static Vector3 On(Component target, List<Rect>? texts = null)
    {
        texts?.Clear();
        if (target.Node is not RectNode control)
            return target.Node.Position;

        var area = control.ScreenRect();
        // Kept between hints, as a hand is placed anew for each.
        var taken = s_taken;
        taken.Clear();
        s_labels.Clear();
        control.GetAllInChildren(s_labels);
        foreach (var label in s_labels)
        {
            if (label.Text == "" || label.Node is not RectNode { IsActiveInHierarchy: true } shown)
                continue;
            var text = shown.ScreenRect();
            if (!text.Overlaps(area))
                continue;
            texts?.Add(text);
            taken.Add((MathF.Max(text.YMin, area.YMin), MathF.Min(text.YMax, area.YMax)));
        }

        s_labels.Clear();
        taken.Sort();
        taken.Add((area.YMax, area.YMax));
        var (low, high, from) = (area.YMin, area.YMin, area.YMin);
        foreach (var (start, end) in taken)
        {
            if (start - from > high - low)
                (low, high) = (from, start);
            from = MathF.Max(from, end);
        }

        // A button whose text fills it, as most do, is touched on its middle, its text and all.
        float y = high - low >= area.Height * PictureShare ? (low + high) / 2 : area.Center.Y;
        return UiSpace.ScreenToWorld(new Vector2(area.Center.X, y));
    }

    private static readonly List<(float Low, float High)> s_taken = new(16);
    private static readonly List<Label> s_labels = new(16);
}
