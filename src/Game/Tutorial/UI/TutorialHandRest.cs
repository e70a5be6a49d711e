namespace Game.Tutorial;

/// <summary>
/// Where a hand that taps a control rests: on the middle of the widest part of the control's height that its own texts
/// leave free, such as a tab's icon above its name or a card's portrait above its name, so that the finger and the touch
/// under it leave the texts readable. Where the texts fill the height and keep to one side, as a label beside an icon
/// does, it rests in the room that they leave beside them on the side where the hand's picture hangs, so that the
/// picture hangs away from them; a control whose text fills it or stands in its middle is touched on its middle.
/// </summary>
public static class TutorialHandRest
{
    /// <summary>The least share of the control's height that its texts leave free for it to count as its picture.</summary>
    private const float PictureShare = 0.4f;

    /// <summary>The least room beside the texts, as a share of the control's height, that a fingertip rests in.</summary>
    private const float RoomShare = 0.25f;

    /// <summary>How much wider, as a share of the control's height, one margin of texts that keep to a side is.</summary>
    private const float SideShare = 0.1f;

    /// <summary>The point that the finger touches, in the interface's world.</summary>
    /// <param name="texts">Filled with the control's texts, in screen pixels, which the hand's picture keeps off where it can.</param>
    /// <param name="pictureSide">
    /// On the screen, 1 where the hand's picture hangs to the right of the finger and -1 where it hangs to the left; none
    /// looks for no room beside the texts.
    /// </param>
    public static Vector3 On(Component target, List<Rect>? texts = null, float? pictureSide = null)
    {
        texts?.Clear();
        if (target.Node is not RectNode control)
            return target.Node.Position;

        var area = control.ScreenRect();
        List<(float Low, float High)> taken = [];
        var (left, right) = (area.XMax, area.XMin);
        foreach (var label in control.GetAllInChildren<Label>())
        {
            if (label.Text == "" || label.Node is not RectNode { IsActiveInHierarchy: true } shown)
                continue;
            var text = shown.ScreenRect();
            if (!text.Overlaps(area))
                continue;
            texts?.Add(text);
            taken.Add((MathF.Max(text.YMin, area.YMin), MathF.Min(text.YMax, area.YMax)));
            (left, right) = (
                MathF.Min(left, MathF.Max(text.XMin, area.XMin)),
                MathF.Max(right, MathF.Min(text.XMax, area.XMax))
            );
        }

        taken.Sort();
        taken.Add((area.YMax, area.YMax));
        var (low, high, from) = (area.YMin, area.YMin, area.YMin);
        foreach (var (start, end) in taken)
        {
            if (start - from > high - low)
                (low, high) = (from, start);
            from = MathF.Max(from, end);
        }

        if (high - low >= area.Height * PictureShare)
            return UiSpace.ScreenToWorld(new Vector2(area.Center.X, (low + high) / 2));

        // Beside the texts, towards the picture: the finger comes down next to them and its picture hangs past them.
        // Texts that stand in the middle, as a button's caption does between its margins, keep to no side and leave no
        // room beside them.
        bool toASide = MathF.Abs(area.XMax - right - (left - area.XMin)) >= area.Height * SideShare;
        if (pictureSide is { } side && right > left && toASide)
        {
            var (roomFrom, roomTo) = side > 0 ? (right, area.XMax) : (area.XMin, left);
            if (roomTo - roomFrom >= area.Height * RoomShare)
                return UiSpace.ScreenToWorld(new Vector2((roomFrom + roomTo) / 2, area.Center.Y));
        }

        // A button whose text fills it, as most do, is touched on its middle, its text and all.
        return UiSpace.ScreenToWorld(area.Center);
    }
}
