namespace Game.Tutorial;

/// <summary>
/// Whether a control can be seen: shown, on the screen, not faded out, and not hidden under a picture drawn after it,
/// such as the clouds that close over the campaign map or a veil over the whole screen. The tutorial's own interface
/// and the glows that mark controls hide nothing.
/// </summary>
internal static class TutorialSight
{
    /// <summary>A fade or a picture at least this opaque hides what it is drawn over.</summary>
    private const float HidingAlpha = 0.5f;

    public static bool CanSee(Node target)
    {
        if (!target.IsAlive() || !target.IsActiveInHierarchy)
            return false;
        if (target is not RectNode rect)
            return true;

        var shown = rect.ScreenRect();
        var centre = shown.Center;
        if (
            shown.Width <= 0
            || shown.Height <= 0
            || centre.X < 0
            || centre.Y < 0
            || centre.X > Screen.Width
            || centre.Y > Screen.Height
            || AlphaOf(target) < HidingAlpha
        )
            return false;

        var own = SortingCanvasOf(target);
        if (own is null)
            return true;

        bool isReached = false;
        foreach (var canvas in Canvas.InDrawingOrder())
        {
            if (canvas.Projection is not null)
                continue;
            isReached |= canvas == own;
            if (!isReached)
                continue;
            var (reached, hidden) = (canvas != own, false);
            Walk(canvas.Node, canvas, AlphaOf(canvas.Node.Parent), target, shown, ref reached, ref hidden);
            if (hidden)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Goes through a canvas in the order in which it is drawn. Once past the target, a picture that is drawn over the
    /// target's middle and is at least as large as the target hides it.
    /// </summary>
    private static void Walk(
        Node node,
        Canvas canvas,
        float alpha,
        Node target,
        Rect shown,
        ref bool reached,
        ref bool hidden
    )
    {
        if (hidden)
            return;
        if (node == target)
        {
            // What the target holds is part of it.
            reached = true;
            return;
        }

        if (node.Get<TutorialView>() is not null || node.Get<UIEffectComponent>() is not null)
            return;
        if (node.Get<Canvas>() is { } inner && inner.IsDrawnApartFrom(canvas))
            return;

        if (node.Get<CanvasGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (alpha <= 0 || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
            return;

        if (reached && node is RectNode over && Hides(over, alpha, shown))
        {
            hidden = true;
            return;
        }

        for (int i = 0; i < node.ChildCount; i++)
        {
            if (node.Children[i].IsActive)
                Walk(node.Children[i], canvas, alpha, target, shown, ref reached, ref hidden);
        }
    }

    private static bool Hides(RectNode over, float alpha, Rect shown)
    {
        bool isPainted = false;
        foreach (var component in over.Components)
            isPainted |= component is Graphic { Enabled: true } graphic && graphic.Color.A * alpha >= HidingAlpha;
        if (!isPainted)
            return false;

        var rect = over.ScreenRect();
        return rect.Contains(shown.Center) && rect.Width >= shown.Width && rect.Height >= shown.Height;
    }

    private static float AlphaOf(Node? node) =>
        node is null
            ? 1
            : (node.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1) * AlphaOf(node.Parent);

    private static Canvas? SortingCanvasOf(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Get<Canvas>() is { } canvas && canvas.SortsItself)
                return canvas;
        }

        return null;
    }
}
