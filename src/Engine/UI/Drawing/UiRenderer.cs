using System.Numerics;
using SkiaSharp;

namespace Engine.UI;

/// <summary>Paints the canvases onto any Skia surface: the window's, or a bitmap in memory.</summary>
public static class UiRenderer
{
    private static readonly Painter Painter = new();
    private static Matrix3x2 _screenToDevice;
    private static Node? _cover;
    private static bool _isCoverReached;

    /// <summary>Paints into the screen-sized area whose upper left corner is the target's current origin.</summary>
    public static void Paint(SKCanvas target, Predicate<Canvas>? filter = null)
    {
        var origin = target.TotalMatrix;
        _screenToDevice =
            new Matrix3x2(1, 0, 0, -1, 0, Screen.Height)
            * new Matrix3x2(origin.ScaleX, origin.SkewY, origin.SkewX, origin.ScaleY, origin.TransX, origin.TransY);

        Atlas.Prepare(target);
        int saved = target.Save();
        target.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
        Painter.Begin(target);
        foreach (var canvas in Canvas.InDrawingOrder())
        {
            if (filter?.Invoke(canvas) != false)
                PaintCanvas(canvas);
        }
        target.RestoreToCount(saved);
    }

    /// <summary>Paints only what is drawn before a node.</summary>
    public static void PaintBehind(SKCanvas target, Node cover)
    {
        _cover = cover;
        try
        {
            Paint(target);
        }
        finally
        {
            (_cover, _isCoverReached) = (null, false);
        }
    }

    private static void PaintCanvas(Canvas canvas)
    {
        var worldToScreen = canvas.Projection is { } project
            ? Projected(canvas.Node, project)
            : UiSpace.WorldToScreenMatrix;
        var state = new State(canvas, worldToScreen * _screenToDevice, CanvasGroup.AlphaOf(canvas.Node.Parent), false);
        PaintNode(canvas.Node, state);
    }

    // A canvas in the world is small, so the perspective across it is taken to be that at its origin.
    private static Matrix3x2 Projected(Node node, Func<Vector3, Vector2> project)
    {
        const float reach = 50;
        var origin = project(node.Position);
        var right = (project(node.TransformPoint(Vector3.UnitX * reach)) - origin) / reach;
        var up = (project(node.TransformPoint(Vector3.UnitY * reach)) - origin) / reach;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
    }

    private static void PaintNode(Node node, State state)
    {
        _isCoverReached |= node == _cover;
        if (_isCoverReached)
            return;

        Mask? mask = null;
        foreach (var component in node.ComponentSpan)
        {
            switch (component)
            {
                case Canvas inner when inner.IsDrawnApartFrom(state.Canvas):
                    return;
                case CanvasGroup { Enabled: true } group:
                    state = state with { Alpha = state.Alpha * group.Alpha, IsGrey = state.IsGrey || group.IsGrey };
                    break;
                case Mask { Enabled: true } found:
                    mask = found;
                    break;
            }
        }
        if (state.Alpha <= 0 || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
            return;

        foreach (var component in node.ComponentSpan)
        {
            if (component is not Graphic { Enabled: true, Color.A: > 0 } graphic)
                continue;
            Painter.MoveTo(state.ToDevice(node), state.Alpha, state.IsGrey || graphic.IsGrey);
            graphic.Paint(Painter);
        }

        if (mask is null)
            PaintChildren(node, state);
        else
            PaintMasked(mask, state);
    }

    private static void PaintChildren(Node node, in State state)
    {
        foreach (var child in node.ChildSpan)
        {
            if (child.IsActive)
                PaintNode(child, state);
        }
    }

    private static void PaintMasked(Mask mask, in State state)
    {
        var toDevice = state.ToDevice(mask.Node);
        Painter.MoveTo(toDevice, 1, false);
        if (!Painter.IsVisible(mask.Area))
            return;

        int saved = Painter.Skia.Save();
        Painter.Clip(mask.Area, mask.CornerRadius);
        if (mask.Shape is not null)
            Painter.Skia.SaveLayer();
        PaintChildren(mask.Node, state);
        if (mask.Shape is { } shape)
        {
            Painter.MoveTo(toDevice, 1, false);
            Painter.CutOut(shape, mask.Area);
        }
        Painter.Skia.RestoreToCount(saved);
    }

    /// <summary>What a node inherits. <paramref name="View"/> starts from the world, or from a projected canvas's own space.</summary>
    private readonly record struct State(Canvas Canvas, Matrix3x2 View, float Alpha, bool IsGrey)
    {
        public Matrix3x2 ToDevice(Node node) =>
            UiSpace.Flatten(Canvas.Projection is null ? node.LocalToWorld : ToCanvas(node)) * View;

        private Matrix4x4 ToCanvas(Node? node) =>
            node is null || node == Canvas.Node ? Matrix4x4.Identity : node.LocalToParent * ToCanvas(node.Parent);
    }
}
