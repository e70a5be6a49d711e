namespace Game.Tutorial;

/// <summary>
/// What the screen beneath the tutorial's overlays shows: its texts, controls and pictures, in screen pixels. The skip
/// button and the speech bubble keep off it where they can.
/// </summary>
public static class TutorialScreenContent
{
    /// <summary>Images at least this share of the screen are backgrounds, which may be stood on.</summary>
    private const float BackgroundShare = 0.2f;

    /// <summary>A picture drawn over at least this share of the screen, and half opaque, hides what lies under it.</summary>
    private const float HidingShare = 0.8f;

    /// <summary>
    /// Fills the list with what is shown, in the order in which it is drawn. A veil or a window over the whole screen
    /// hides whatever was drawn before it, which is why the canvases are gone through in their drawing order: the bars of
    /// the lobby lie in the scene after the windows drawn over them.
    /// </summary>
    public static void Collect(List<Rect> shown, Rect screen)
    {
        shown.Clear();
        float area = screen.Width * screen.Height;
        foreach (var canvas in Canvas.InDrawingOrder())
        {
            if (canvas.Projection is null)
                Collect(shown, canvas.Node, canvas, area);
        }
    }

    private static void Collect(List<Rect> shown, Node node, Canvas canvas, float screenArea)
    {
        if (
            !node.IsActive
            || node.Get<TutorialView>() is not null
            || node.Get<CanvasGroup>() is { Alpha: < 0.05f }
            || node.Get<Canvas>() is { } inner && inner.IsDrawnApartFrom(canvas)
        )
            return;

        if (node is RectNode placed)
        {
            var rect = placed.ScreenRect();
            float size = rect.Width * rect.Height;
            if (node.Get<Image>() is { Color.A: > 0.05f } image)
            {
                if (size >= screenArea * HidingShare && image.Color.A >= 0.5f)
                {
                    // A glow that marks a control spreads wide but hides nothing.
                    if (node.GetInParents<UIEffectComponent>() is null)
                        shown.Clear();
                }
                else if (size < screenArea * BackgroundShare)
                    shown.Add(rect);
            }

            if (
                node.Get<Label>() is { Text: not "" }
                || (node.Get<Selectable>() is not null && size < screenArea * BackgroundShare)
            )
                shown.Add(rect);
        }

        for (int i = 0; i < node.ChildCount; i++)
            Collect(shown, node.Children[i], canvas, screenArea);
    }

    /// <summary>How much of the areas a place covers, in square screen pixels; an area counted twice weighs twice.</summary>
    public static float Covered(Rect place, IReadOnlyList<Rect> areas)
    {
        float covered = 0;
        for (int i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            covered +=
                MathF.Max(0, MathF.Min(place.XMax, area.XMax) - MathF.Max(place.X, area.X))
                * MathF.Max(0, MathF.Min(place.YMax, area.YMax) - MathF.Max(place.Y, area.Y));
        }

        return covered;
    }
}
