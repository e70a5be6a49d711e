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
    private static bool _isInLayer;

    // A cover that hides the whole screen: nothing drawn before it is drawn, until it is reached.
    private static Node? _whole;
    private static bool _isWholeReached;

    private static PaintRecord _surveyed = new() { NamesLivePictures = true };
    private static PaintRecord _lastSurveyed = new() { NamesLivePictures = true };
    private static bool _isSurveyKnown;

    // Counts the surveys, so that a layer tells whether what it noted of one belongs to the last.
    private static int _surveys;
    private static bool _isSurveying;

    // What the last survey found changed, drawing by drawing; none known when it could not tell.
    private static readonly SKRectI[] Changed = new SKRectI[Parts.Most];
    private static int _changedCount = -1;

    // While a part of the screen is painted, the cached layers are drawn as they are, within it.
    private static bool _isPaintingPart;

    // The edges of the soft drawings reach a little beyond their rectangles.
    private const int ChangeMargin = 2;

    // The layers that have made a picture, each once, so that those no longer drawn let it go. A layer that lets its
    // picture go by itself, out of sight, stays listed until it is let go here.
    private static readonly List<CachedLayer> Kept = [];

    /// <summary>The layers listed as keeping a picture.</summary>
    internal static IReadOnlyList<CachedLayer> KeptLayers => Kept;

    /// <summary>Off, the cached layers are drawn as they are, which a benchmark compares with.</summary>
    public static bool KeepsLayers { get; set; } = true;

    /// <summary>Paints into the screen-sized area whose upper left corner is the target's current origin.</summary>
    public static void Paint(SKCanvas target, Predicate<Canvas>? filter = null)
    {
        Atlas.Prepare(target, counts: !_isPaintingPart);
        int saved = Begin(target, filter is null && _cover is null);
        try
        {
            foreach (var canvas in Canvas.InDrawingOrder())
            {
                if (filter?.Invoke(canvas) != false)
                    PaintCanvas(canvas);
            }
        }
        finally
        {
            target.RestoreToCount(saved);
            (_whole, _isWholeReached) = (null, false);
        }
        FreeLayers(unshownOnly: true);
    }

    /// <summary>
    /// Writes down what <see cref="Paint"/> would draw now, without drawing it, and tells whether that differs from what
    /// the last survey wrote down. A live picture, such as a camera's, is told by its number alone: whether its pixels
    /// changed is for the camera that draws it to tell.
    /// </summary>
    public static bool Survey(SKCanvas target)
    {
        (_surveyed, _lastSurveyed) = (_lastSurveyed, _surveyed);
        var record = _surveyed;
        record.Clear();
        _surveys++;
        record.BeginDrawing(Drawn.Start);
        record.Add(Screen.Width);
        record.Add(Screen.Height);
        int saved = Begin(target, hidesCovered: true);
        (Painter.Recording, _isInLayer, _isSurveying) = (record, true, true);
        try
        {
            foreach (var canvas in Canvas.InDrawingOrder())
                PaintCanvas(canvas);
        }
        finally
        {
            (Painter.Recording, _isInLayer, _isSurveying) = (null, false, false);
            target.RestoreToCount(saved);
            (_whole, _isWholeReached) = (null, false);
        }
        bool isSame = _isSurveyKnown && record.IsSameAs(_lastSurveyed);
        _changedCount = -1;
        var parts = new Parts();
        if (!isSame && _isSurveyKnown && record.ChangeFrom(_lastSurveyed, ref parts))
        {
            _changedCount = parts.Count;
            var bounds = SKRectI.Create((int)MathF.Ceiling(Screen.Width), (int)MathF.Ceiling(Screen.Height));
            bounds.Offset((int)target.TotalMatrix.TransX, (int)target.TotalMatrix.TransY);
            for (int i = 0; i < parts.Count; i++)
            {
                var part = SKRectI.Inflate(parts[i], ChangeMargin, ChangeMargin);
                part.Intersect(bounds);
                Changed[i] = part;
            }
        }
        _isSurveyKnown = true;
        return !isSame;
    }

    /// <summary>
    /// After a survey that told a change: the pixels of the canvas that it reaches, in a few rectangles, with the reach of
    /// soft edges, or nothing when what changed could not be told drawing by drawing and the whole is to be painted anew.
    /// </summary>
    public static bool TryGetChangedParts(out ReadOnlySpan<SKRectI> parts)
    {
        parts = _changedCount < 0 ? default : Changed.AsSpan(0, _changedCount);
        return _changedCount >= 0;
    }

    /// <summary>
    /// Paints as <see cref="Paint"/> does, within a part of the canvas that its clip already keeps to, such as what a
    /// survey found changed, over what the last painting left there.
    /// </summary>
    public static void PaintPart(SKCanvas target)
    {
        _isPaintingPart = true;
        try
        {
            Paint(target);
        }
        finally
        {
            _isPaintingPart = false;
        }
    }

    /// <summary>Makes the next survey tell a change whatever it finds, as after a frame that was drawn without one.</summary>
    public static void ForgetSurvey() => _isSurveyKnown = false;

    private static int Begin(SKCanvas target, bool hidesCovered)
    {
        var origin = target.TotalMatrix;
        _screenToDevice =
            new Matrix3x2(1, 0, 0, -1, 0, Screen.Height)
            * new Matrix3x2(origin.ScaleX, origin.SkewY, origin.SkewX, origin.ScaleY, origin.TransX, origin.TransY);
        (_whole, _isWholeReached) = (hidesCovered ? OpaqueCover.Whole() : null, false);
        int saved = target.Save();
        target.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
        Painter.Begin(target);
        return saved;
    }

    /// <summary>Lets the pictures of the cached layers go, or only those of layers not drawn for a while.</summary>
    public static void FreeLayers(bool unshownOnly = false)
    {
        for (int i = Kept.Count - 1; i >= 0; i--)
        {
            var layer = Kept[i];
            if (
                unshownOnly
                && layer.IsActiveAndEnabled
                && Atlas.Paintings - layer.LastPainted <= CachedLayer.PaintingsKeptUnshown
            )
                continue;
            layer.Free();
            layer.IsListed = false;
            Kept.RemoveAt(i);
        }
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
        _isWholeReached |= node == _whole;

        Mask? mask = null;
        CachedLayer? layer = null;
        foreach (var component in node.ComponentSpan)
        {
            switch (component)
            {
                case CachedLayer { Enabled: true } found:
                    layer = found;
                    break;
                case Canvas inner when inner.IsDrawnApartFrom(state.Canvas):
                    return;
                case CanvasGroup { Enabled: true } group:
                    state = state with { Alpha = state.Alpha * group.Alpha, IsGrey = state.IsGrey || group.IsGrey };
                    break;
                case Mask { Enabled: true } found:
                    mask = found;
                    break;
                case SnapsToPixels { Enabled: true, IncludesChildren: true }:
                    var place = state.ToDevice(node);
                    var snap = new Vector2(MathF.Round(place.M31) - place.M31, MathF.Round(place.M32) - place.M32);
                    state = state with { View = state.View * Matrix3x2.CreateTranslation(snap) };
                    break;
            }
        }
        if (state.Alpha <= 0 || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
            return;

        bool isCached = layer is not null && KeepsLayers && _cover is null;
        if (isCached && _isSurveying)
            SurveyCached(node, state, mask, layer!);
        else if (isCached && !_isInLayer && _isPaintingPart)
            PaintCachedPart(node, state, mask, layer!);
        else if (isCached && !_isInLayer)
            PaintCached(node, state, mask, layer!);
        else
            PaintContent(node, state, mask);
    }

    // The layer notes which of the survey's drawings are its own, so that a part of the screen painted after the
    // survey can tell whether the layer's picture still shows them.
    private static void SurveyCached(Node node, in State state, Mask? mask, CachedLayer layer)
    {
        var record = Painter.Recording!;
        int from = record.Count;
        var clip = Painter.Skia.DeviceClipBounds;
        PaintContent(node, state, mask);
        layer.Surveyed(_surveys, from, record.Count, clip);
    }

    /// <summary>
    /// Within a part of the screen, draws the layer from its picture where that still shows what the survey found, and
    /// the node itself where it does not; or only the node, when the picture is gone or shows too little of it.
    /// </summary>
    private static void PaintCachedPart(Node node, in State state, Mask? mask, CachedLayer layer)
    {
        layer.LastPainted = Atlas.Paintings;
        if (layer.Picture is not { } picture || !layer.ShowsSurvey(_surveyed, _surveys))
        {
            PaintContent(node, state, mask);
            return;
        }
        // What the picture shows was walked when it was made; a cover that hides the screen within it is passed now.
        _isWholeReached |= _whole is not null && _whole.IsWithin(node);
        layer.PartsFromPicture++;
        Painter.DrawLayer(picture, layer.Area, layer.Stale);
        PaintStale(node, state, mask, layer);
    }

    private static void PaintStale(Node node, in State state, Mask? mask, CachedLayer layer)
    {
        for (int i = 0; i < layer.Stale.Count; i++)
        {
            int saved = Painter.Skia.Save();
            Painter.Skia.ResetMatrix();
            Painter.Skia.ClipRect(layer.Stale[i]);
            PaintContent(node, state, mask);
            Painter.Skia.RestoreToCount(saved);
        }
    }

    /// <summary>
    /// Writes down what the node would draw, then draws it as the layer's plan says: as it is, from a picture made now,
    /// or from the picture with the stale parts drawn anew.
    /// </summary>
    private static void PaintCached(Node node, in State state, Mask? mask, CachedLayer layer)
    {
        layer.LastPainted = Atlas.Paintings;
        var clip = Painter.Skia.DeviceClipBounds;
        var record = layer.BeginRecording();
        record.BeginDrawing(Drawn.Start);
        record.Add(clip);
        (Painter.Recording, _isInLayer) = (record, true);
        try
        {
            PaintContent(node, state, mask);
        }
        finally
        {
            (Painter.Recording, _isInLayer) = (null, false);
        }

        var plan = layer.Plan(clip);
        if (plan == LayerPlan.Make && !MakePicture(node, state, mask, layer))
            plan = LayerPlan.Draw;
        if (plan == LayerPlan.Draw)
        {
            PaintContent(node, state, mask);
            return;
        }

        Painter.DrawLayer(layer.Picture!, layer.Area, plan == LayerPlan.Reuse ? layer.Stale : default);
        if (plan == LayerPlan.Reuse)
            PaintStale(node, state, mask, layer);
    }

    private static bool MakePicture(Node node, in State state, Mask? mask, CachedLayer layer)
    {
        if (layer.BeginPicture(Painter.CardOf) is not { } canvas)
            return false;
        if (!layer.IsListed)
        {
            Kept.Add(layer);
            layer.IsListed = true;
        }
        var outer = Painter.BeginLayer(canvas, layer.Area.Location);
        _isInLayer = true;
        try
        {
            PaintContent(node, state, mask);
        }
        finally
        {
            Painter.EndLayer(outer);
            _isInLayer = false;
        }
        layer.EndPicture();
        return true;
    }

    private static void PaintContent(Node node, in State state, Mask? mask)
    {
        // Before a cover that hides the whole screen only the way to it is walked: nothing drawn there would be seen.
        bool isHidden = _whole is not null && !_isWholeReached;
        Painter.Recording?.Own(node.InstanceId);
        bool snaps = false;
        foreach (var component in node.ComponentSpan)
            snaps |= component is SnapsToPixels { Enabled: true };
        foreach (var component in node.ComponentSpan)
        {
            if (isHidden)
                break;
            if (component is not Graphic { Enabled: true, Color.A: > 0 } graphic)
                continue;
            var toDevice = state.ToDevice(node);
            if (snaps)
                (toDevice.M31, toDevice.M32) = (MathF.Round(toDevice.M31), MathF.Round(toDevice.M32));
            Painter.MoveTo(toDevice, state.Alpha, state.IsGrey || graphic.IsGrey);
            graphic.Paint(Painter);
        }

        if (mask is null)
            PaintChildren(node, state);
        else if (!isHidden)
            PaintMasked(mask, state);
        // A whole cover is never masked, so a masked part before it lies wholly under it.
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
        Painter.Recording?.Own(mask.Node.InstanceId, step: 1);
        Painter.Clip(mask.Area, mask.CornerRadius);
        if (mask.Shape is not null)
            Painter.BeginMaskLayer();
        PaintChildren(mask.Node, state);
        if (mask.Shape is { } shape)
        {
            Painter.Recording?.Own(mask.Node.InstanceId, step: 2);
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
