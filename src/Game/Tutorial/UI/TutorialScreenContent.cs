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
    /// the lobby lie in the scene after the windows drawn over them. The panels, when asked for, are the opaque
    /// backgrounds that do not fill the screen, such as a window's or a comic's: one may stand on them or beside them,
    /// but not across their edge.
    /// </summary>
    public static void Collect(List<Rect> shown, Rect screen, List<Rect>? panels = null)
    {
        shown.Clear();
        panels?.Clear();
        foreach (var canvas in Canvas.InDrawingOrder())
        {
            if (canvas.Projection is null)
                Collect(shown, panels, canvas.Node, canvas, screen);
        }
    }

    private static void Collect(List<Rect> shown, List<Rect>? panels, Node node, Canvas canvas, Rect screen)
    {
        float screenArea = screen.Width * screen.Height;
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
                rect = Drawn(image);
                if (size >= screenArea * HidingShare && image.Color.A >= 0.5f)
                {
                    // A glow that marks a control spreads wide but hides nothing.
                    if (node.GetInParents<UIEffectComponent>() is null)
                    {
                        shown.Clear();
                        panels?.Clear();
                    }
                }
                else if (size < screenArea * BackgroundShare)
                    shown.Add(rect);
                // A panel is seen whole; a large picture that runs off the screen is scenery, such as a map's land.
                else if (
                    size < screenArea * HidingShare
                    && image.Color.A >= 0.5f
                    && screen.Expanded(1).Contains(rect.Min)
                    && screen.Expanded(1).Contains(rect.Max)
                )
                    panels?.Add(rect);
            }

            if (
                node.Get<Label>() is { Text: not "" }
                || (node.Get<Selectable>() is not null && size < screenArea * BackgroundShare)
            )
                shown.Add(rect);
        }

        for (int i = 0; i < node.ChildCount; i++)
            Collect(shown, panels, node.Children[i], canvas, screen);
    }

    /// <summary>
    /// Where an image is drawn, in screen pixels: a sprite such as a ribbon's draws its tails and its shadow past the
    /// node's rectangle.
    /// </summary>
    internal static Rect Drawn(Image image)
    {
        var node = (RectNode)image.Node;
        var rect = node.ScreenRect();
        if (image.ShownSprite is not { } sprite || sprite.Outset == default || node.Rect.Width <= 0)
            return rect;
        float toScreen = rect.Width / node.Rect.Width;
        var grown = sprite.IsSliced
            ? sprite.Outset * (image.BorderScale * toScreen)
            : sprite.Outset * (node.Rect.Size / sprite.Size * toScreen);
        return new Rect(
            rect.X - grown.Left,
            rect.Y - grown.Bottom,
            rect.Width + grown.Horizontal,
            rect.Height + grown.Vertical
        );
    }

    /// <summary>How much of the areas a place covers, in square screen pixels; an area counted twice weighs twice.</summary>
    public static float Covered(Rect place, IReadOnlyList<Rect> areas)
    {
        float covered = 0;
        for (int i = 0; i < areas.Count; i++)
            covered += Overlap(place, areas[i]);

        return covered;
    }

    /// <summary>
    /// How far a place lies across the edges of the panels, in square screen pixels: the smaller of its parts on and off
    /// each panel, so that a place wholly on a panel or wholly beside it straddles nothing.
    /// </summary>
    public static float Straddled(Rect place, IReadOnlyList<Rect> panels)
    {
        float straddled = 0;
        float whole = place.Width * place.Height;
        for (int i = 0; i < panels.Count; i++)
        {
            float on = Overlap(place, panels[i]);
            straddled += MathF.Min(on, whole - on);
        }

        return straddled;
    }

    private static float Overlap(Rect place, Rect area) =>
        MathF.Max(0, MathF.Min(place.XMax, area.XMax) - MathF.Max(place.X, area.X))
        * MathF.Max(0, MathF.Min(place.YMax, area.YMax) - MathF.Max(place.Y, area.Y));
}
