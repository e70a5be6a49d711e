using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// Keeps what its node and the node's children draw as a picture, and draws that picture in their place, so that a band
/// of the interface that stands still costs one image a frame. Each frame the painter first writes down what it would
/// draw. Where a few of the drawings differ from those in the picture, such as a pulsing icon, the picture is drawn
/// around the pixels that they reach and the node itself within them; once the drawings hold still the picture is made
/// anew. Where most differ, or something drawn may change without its numbers changing, such as a live 3D picture, or
/// adds light to what lies beneath, the node is drawn as it is.
/// </summary>
public sealed class CachedLayer : Component
{
    // A picture that has not been drawn for about a second goes, so that a hidden band keeps no memory.
    internal const int PaintingsKeptUnshown = 60;

    // The edges of the soft drawings reach a little beyond their rectangles.
    private const int Margin = 2;

    private PaintRecord _last = new();
    private PaintRecord _current = new();
    private readonly PaintRecord _pictured = new();
    private SKSurface? _surface;
    private GRContext? _card;
    private SKRectI _area;
    private SKSizeI _size;
    private bool _isUpToDate;

    /// <summary>
    /// The surface that holds the picture in its upper left corner, while it shows what <see cref="_pictured"/> holds.
    /// It is drawn from as it is: an image of it made each time it changed would be garbage.
    /// </summary>
    internal SKSurface? Picture => _isUpToDate ? _surface : null;

    /// <summary>The pixels that the picture does not show as they are now, once <see cref="Plan"/> has said to reuse it.</summary>
    internal Parts Stale;

    /// <summary>How many times a part of the screen was painted from the picture.</summary>
    internal int PartsFromPicture { get; set; }

    /// <summary>Where the picture lies, in the pixels of the canvas that it is drawn onto.</summary>
    internal SKRectI Area => SKRectI.Create(_area.Left + _offset.X, _area.Top + _offset.Y, _area.Width, _area.Height);

    // How far the drawings have moved, as one and by whole pixels, since the picture was made.
    private SKPointI _offset;

    // The picture of a node that moves its children as one reaches this far past the clip, so that it can still be
    // drawn once what it shows has moved a little.
    private const int Slack = 64;

    private bool MovesAsOne => Node.Get<SnapsToPixels>() is { Enabled: true, IncludesChildren: true };

    /// <summary>The atlas's count of paintings when the layer was last drawn.</summary>
    internal int LastPainted { get; set; }

    /// <summary>Whether a picture is held, in memory or on the graphics card.</summary>
    internal bool HoldsPicture => _surface is not null;

    /// <summary>Whether the painter lists the layer among those that keep a picture.</summary>
    internal bool IsListed { get; set; }

    /// <summary>What is being written down in this frame, cleared.</summary>
    internal PaintRecord BeginRecording()
    {
        _current.Clear();
        return _current;
    }

    /// <summary>
    /// Compares what was just written down with the picture and with the frame before, remembers it, and tells how to
    /// draw the node in this frame.
    /// </summary>
    internal LayerPlan Plan(SKRectI bounds)
    {
        var moved = new Parts();
        // Nothing was written down since the node showed: its picture is made at once, in the frame that shows it,
        // rather than in the next, which would be a frame at rest.
        bool isShowing = _last.Count == 0 || _last.DeviceArea().IsEmpty;
        bool isComparable = isShowing ? !_current.IsVolatile : _current.ChangeFrom(_last, ref moved);
        (_last, _current) = (_current, _last);
        var area = Needed(_last.DeviceArea(), bounds, MovesAsOne);
        if (area.IsEmpty)
        {
            // Covered or out of sight, the layer keeps no memory for a picture; it makes one in the frame that shows it.
            Free();
            return LayerPlan.Draw;
        }
        if (_last.IsVolatile)
        {
            _isUpToDate = false;
            return LayerPlan.Draw;
        }

        bool isSettled = isComparable && moved.Count == 0;
        Stale = new Parts();
        if (_isUpToDate && area == _area && _last.ChangeFrom(_pictured, ref Stale))
        {
            // While a part keeps changing, drawing the node there costs less than the picture; most of it, more.
            if (Stale.Count == 0 || !isSettled && Stale.IsSmallWithin(area, Margin))
            {
                _offset = default;
                return LayerPlan.Reuse;
            }
        }
        Stale = new Parts();
        if (_isUpToDate && IsMovedPicture(_last, 0, _last.Count, 0, bounds, area))
            return LayerPlan.Reuse;
        _isUpToDate = false;
        (_area, _offset) = (area, default);
        // A picture is made of drawings that hold still, or of which only a small part moves, which is then drawn apart.
        return isComparable && (isSettled || moved.IsSmallWithin(area, Margin)) ? LayerPlan.Make : LayerPlan.Draw;
    }

    // Where the last survey of the screen wrote down the layer's drawings, and within what clip.
    private int _survey;
    private int _surveyedFrom;
    private int _surveyedTo;
    private SKRectI _surveyedClip;

    /// <summary>Notes the run of a survey's drawings that the node and its children drew, within the clip at the node.</summary>
    internal void Surveyed(int survey, int from, int to, SKRectI clip) =>
        (_survey, _surveyedFrom, _surveyedTo, _surveyedClip) = (survey, from, to, clip);

    /// <summary>
    /// While a part of the screen is painted after the survey given: whether the picture still shows most of what the
    /// layer draws now, and, in <see cref="Stale"/>, the pixels where it does not.
    /// </summary>
    internal bool ShowsSurvey(PaintRecord survey, int number)
    {
        if (!_isUpToDate || _survey != number || !_pictured.StartsWithin(_surveyedClip))
            return false;
        var area = Needed(survey.DeviceArea(_surveyedFrom, _surveyedTo), _surveyedClip, MovesAsOne);
        Stale = new Parts();
        if (
            area == _area
            && survey.ChangeFrom(_surveyedFrom, _surveyedTo, _pictured, 1, _pictured.Count, ref Stale)
            && (Stale.Count == 0 || Stale.IsSmallWithin(_area, Margin))
        )
        {
            _offset = default;
            return true;
        }
        Stale = new Parts();
        return IsMovedPicture(survey, _surveyedFrom, _surveyedTo, 1, _surveyedClip, area);
    }

    // The pixels that a picture of drawings that reach an area needs, with the reach of their soft edges.
    private static SKRectI Needed(SKRectI reach, SKRectI bounds, bool movesAsOne)
    {
        if (reach.IsEmpty)
            return SKRectI.Empty;
        var area = SKRectI.Inflate(reach, Margin, Margin);
        area.Intersect(movesAsOne ? SKRectI.Inflate(bounds, Slack, Slack) : bounds);
        return area;
    }

    /// <summary>
    /// Whether the drawings are those of the picture moved as one by whole pixels, and the picture, moved as they did,
    /// still holds every pixel that they reach within the clip; if so, the picture is drawn moved.
    /// </summary>
    private bool IsMovedPicture(PaintRecord record, int from, int to, int picturedFrom, SKRectI bounds, SKRectI area)
    {
        // An edge that falls on half a pixel may round the other way once moved, so only a node that moves its
        // children as one, at whole pixels, is drawn from its picture moved.
        if (!MovesAsOne || !record.OffsetFrom(from, to, _pictured, picturedFrom, out var offset))
            return false;
        var moved = SKRectI.Create(_area.Left + offset.X, _area.Top + offset.Y, _area.Width, _area.Height);
        var shown = area;
        shown.Intersect(bounds);
        var held = moved;
        held.Intersect(bounds);
        // Within the clip, the moved picture must hold all that the drawings reach, and nothing that they no longer do.
        // A reach that ends at a whole pixel may be rounded to the next one; the picture's soft edges reach less far.
        if (!SKRectI.Inflate(moved, 1, 1).Contains(shown) || !SKRectI.Inflate(area, 1, 1).Contains(held))
            return false;
        _offset = offset;
        return true;
    }

    /// <summary>A canvas onto the picture, cleared, in the picture's own pixels; none when no surface could be made.</summary>
    internal SKCanvas? BeginPicture(GRContext? card)
    {
        // The picture lies in the upper left corner of its surface, so a surface that holds it is kept: the area of a
        // band that drifts past its picture's reach changes by a few pixels as its edges come and go, and a surface made
        // each time would be garbage in a frame at rest.
        if (_surface is null || _card != card || !Fits(_area.Size, _size))
        {
            var size = _surface is not null && _card == card ? Larger(_size, _area.Size) : _area.Size;
            Free();
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            _surface = card is null ? SKSurface.Create(info) : SKSurface.Create(card, budgeted: true, info);
            if (_surface is null)
                return null;
            (_card, _size) = (card, size);
        }
        _surface.Canvas.Clear(SKColors.Transparent);
        return _surface.Canvas;
    }

    // The surface is never larger than the largest picture made since the layer last let it go, which it held then; a
    // band that shows only a sliver of itself for a while keeps it for when it shows in full again.
    private static bool Fits(SKSizeI picture, SKSizeI surface) =>
        picture.Width <= surface.Width && picture.Height <= surface.Height;

    private static SKSizeI Larger(SKSizeI a, SKSizeI b)
    {
        var larger = new SKSizeI(Math.Max(a.Width, b.Width), Math.Max(a.Height, b.Height));
        return 2L * b.Width * b.Height >= (long)larger.Width * larger.Height ? larger : b;
    }

    internal void EndPicture()
    {
        _pictured.CopyFrom(_last);
        _isUpToDate = true;
    }

    /// <summary>Lets the picture and its surface go; the next settled frame makes them again.</summary>
    internal void Free()
    {
        _isUpToDate = false;
        _surface?.Dispose();
        (_surface, _card) = (null, null);
    }

    protected override void OnDisable()
    {
        // Another drawing may have taken the node's place by the time it shows again.
        _last.Clear();
        _isUpToDate = false;
    }
}

/// <summary>
/// The numbers of everything that a painting drew, in order, drawing by drawing, and the pixels that each reaches.
/// </summary>
internal sealed class PaintRecord
{
    private readonly List<int> _numbers = new(1024);
    private readonly List<Drawing> _drawings = new(128);

    /// <summary>Something was drawn that can change while its numbers stay, or that cannot be drawn apart.</summary>
    public bool IsVolatile { get; set; }

    /// <summary>
    /// While set, a live picture, such as a camera's, is written down by its number alone instead of making the record
    /// volatile: whether its pixels changed is for whoever draws it to tell.
    /// </summary>
    public bool NamesLivePictures { get; init; }

    // The owner of the drawings that follow, and how many of them it has drawn.
    private long _owner;
    private int _ordinal;

    public void Clear()
    {
        _numbers.Clear();
        _drawings.Clear();
        IsVolatile = false;
        (_owner, _ordinal) = (0, 0);
    }

    /// <summary>Whether another record holds the same numbers, drawing by drawing.</summary>
    public bool IsSameAs(PaintRecord other) =>
        IsVolatile == other.IsVolatile
        && _drawings.Count == other._drawings.Count
        && CollectionsMarshal.AsSpan(_numbers).SequenceEqual(CollectionsMarshal.AsSpan(other._numbers));

    public void CopyFrom(PaintRecord other)
    {
        Clear();
        _numbers.AddRange(other._numbers);
        _drawings.AddRange(other._drawings);
        IsVolatile = other.IsVolatile;
    }

    /// <summary>
    /// Starts a drawing's numbers. One that changes what follows it, such as a clip, is never drawn anew by itself.
    /// </summary>
    public void BeginDrawing(Drawn kind)
    {
        bool changesWhatFollows = kind is Drawn.Start or Drawn.Clip or Drawn.CutOut;
        _drawings.Add(new Drawing(_numbers.Count, changesWhatFollows, _owner | (uint)(_ordinal++ & 0xFFFF)));
        _numbers.Add((int)kind);
    }

    public void Add(int number) => _numbers.Add(number);

    public void Add(uint number) => _numbers.Add((int)number);

    public void Add(float number) => _numbers.Add(BitConverter.SingleToInt32Bits(number));

    public void Add(bool flag) => _numbers.Add(flag ? 1 : 0);

    public void Add(SKRectI rect)
    {
        Add(rect.Left);
        Add(rect.Top);
        Add(rect.Right);
        Add(rect.Bottom);
    }

    public void Add(in Matrix3x2 m)
    {
        Add(m.M11);
        Add(m.M12);
        Add(m.M21);
        Add(m.M22);
        Add(m.M31);
        Add(m.M32);
    }

    /// <summary>Writes down a rectangle in a node's space and widens the drawing's reach by its corners on the device.</summary>
    public void Add(Rect rect, in Matrix3x2 toDevice)
    {
        Add(rect.XMin);
        Add(rect.YMin);
        Add(rect.XMax);
        Add(rect.YMax);
        ref var drawing = ref CollectionsMarshal.AsSpan(_drawings)[^1];
        foreach (
            var corner in (ReadOnlySpan<Vector2>)
                [rect.Min, rect.Max, new(rect.XMin, rect.YMax), new(rect.XMax, rect.YMin)]
        )
        {
            var device = Vector2.Transform(corner, toDevice);
            (drawing.Min, drawing.Max) = (Vector2.Min(drawing.Min, device), Vector2.Max(drawing.Max, device));
        }
    }

    /// <summary>
    /// Adds the pixels that the drawings which differ from those of another record reach, in both, to the parts, and
    /// those of the drawings that came or went; false when the records cannot be told apart drawing by drawing.
    /// </summary>
    public bool ChangeFrom(PaintRecord before, ref Parts parts) =>
        ChangeFrom(0, _drawings.Count, before, 0, before._drawings.Count, ref parts);

    /// <summary>
    /// As <see cref="ChangeFrom(PaintRecord, ref Parts)"/>, between a run of this record's drawings and a run of
    /// another's. Drawings are paired by the node that drew them, in order, so that a drawing that came or went costs
    /// only its own pixels; one that changes what follows it, such as a clip, cannot come or go by itself.
    /// </summary>
    public bool ChangeFrom(int from, int to, PaintRecord before, int beforeFrom, int beforeTo, ref Parts parts)
    {
        if (IsVolatile || before.IsVolatile)
            return false;
        var now = CollectionsMarshal.AsSpan(_drawings);
        var then = CollectionsMarshal.AsSpan(before._drawings);
        var (i, j) = (from, beforeFrom);
        while (i < to || j < beforeTo)
        {
            if (i < to && j < beforeTo && now[i].Key == then[j].Key)
            {
                if (!NumbersOf(i).SequenceEqual(before.NumbersOf(j)))
                {
                    if (now[i].ChangesWhatFollows || then[j].ChangesWhatFollows)
                        return false;
                    parts.Add(now[i].Pixels);
                    parts.Add(then[j].Pixels);
                }
                (i, j) = (i + 1, j + 1);
                continue;
            }
            // The drawings that came before the next one that was there, or that went before the next one still there.
            int came = j < beforeTo ? Distance(now, i, to, then[j].Key) : int.MaxValue;
            int went = i < to ? Distance(then, j, beforeTo, now[i].Key) : int.MaxValue;
            if (came == int.MaxValue && went == int.MaxValue)
                (came, went) = (i < to ? 1 : 0, j < beforeTo ? 1 : 0);
            else if (came <= went)
                went = 0;
            else
                came = 0;
            for (int end = i + came; i < end; i++)
            {
                if (now[i].ChangesWhatFollows)
                    return false;
                parts.Add(now[i].Pixels);
            }
            for (int end = j + went; j < end; j++)
            {
                if (then[j].ChangesWhatFollows)
                    return false;
                parts.Add(then[j].Pixels);
            }
        }
        return true;
    }

    // How far past a drawing the paired drawing may be looked for; past that, it is taken to have come or gone.
    private const int Reach = 64;

    private static int Distance(ReadOnlySpan<Drawing> drawings, int from, int to, long key)
    {
        for (int k = from; k < Math.Min(to, from + Reach); k++)
        {
            if (drawings[k].Key == key)
                return k - from;
        }
        return int.MaxValue;
    }

    /// <summary>The drawings written down so far.</summary>
    public int Count => _drawings.Count;

    /// <summary>Whether the record starts as a painting within the clip does.</summary>
    public bool StartsWithin(SKRectI clip)
    {
        if (_drawings.Count == 0)
            return false;
        var start = NumbersOf(0);
        return start.Length == 5
            && start[0] == (int)Drawn.Start
            && start[1] == clip.Left
            && start[2] == clip.Top
            && start[3] == clip.Right
            && start[4] == clip.Bottom;
    }

    /// <summary>
    /// Says which node the drawings that follow belong to, and which of its steps draws them: the drawings of two
    /// records are paired by it.
    /// </summary>
    public void Own(int node, int step = 0) => (_owner, _ordinal) = (((long)node << 20) | ((long)step << 16), 0);

    /// <summary>The whole pixels that the drawings reach; empty when nothing was drawn.</summary>
    public SKRectI DeviceArea() => DeviceArea(0, _drawings.Count);

    /// <summary>The whole pixels that a run of the drawings reach.</summary>
    public SKRectI DeviceArea(int from, int to)
    {
        var area = SKRectI.Empty;
        for (int i = from; i < to; i++)
            area = Union(area, _drawings[i].Pixels);
        return area;
    }

    // Where a drawing that has a place on the device keeps the place's translation among its numbers, and its rectangle.
    private const int TranslationAt = 5;
    private const int RectAt = 7;

    private static Vector2 At(ReadOnlySpan<int> numbers) =>
        new(
            BitConverter.Int32BitsToSingle(numbers[TranslationAt]),
            BitConverter.Int32BitsToSingle(numbers[TranslationAt + 1])
        );

    private static bool IsWhole(Vector2 place) => Vector2.Distance(place, Vector2.Round(place)) < 0.001f;

    // A text kept at whole pixels moves its rectangle by what is left of a pixel, which is not always the same float.
    private static bool IsNear(ReadOnlySpan<int> a, ReadOnlySpan<int> b)
    {
        for (int i = 0; i < a.Length; i++)
        {
            if (MathF.Abs(BitConverter.Int32BitsToSingle(a[i]) - BitConverter.Int32BitsToSingle(b[i])) > 0.001f)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether a run of this record's drawings is that of another record's, from a drawing on, moved as one by whole
    /// pixels on the device, and by how far; a run that did not move is not told as moved.
    /// </summary>
    public bool OffsetFrom(int from, int to, PaintRecord before, int beforeFrom, out SKPointI offset)
    {
        offset = default;
        if (IsVolatile || before.IsVolatile || to - from != before._drawings.Count - beforeFrom)
            return false;
        Vector2? moved = null;
        for (int i = from, j = beforeFrom; i < to; i++, j++)
        {
            var now = NumbersOf(i);
            var then = before.NumbersOf(j);
            if (_drawings[i].Key != before._drawings[j].Key || now.Length != then.Length)
                return false;
            bool isPlaced = (Drawn)now[0] is Drawn.Fill or Drawn.Image or Drawn.Raster or Drawn.Sliced or Drawn.Clip;
            if (!isPlaced)
            {
                if (!now.SequenceEqual(then))
                    return false;
                continue;
            }
            if (
                !now[..TranslationAt].SequenceEqual(then[..TranslationAt])
                || !IsNear(now.Slice(RectAt, 4), then.Slice(RectAt, 4))
                || !now[(RectAt + 4)..].SequenceEqual(then[(RectAt + 4)..])
            )
                return false;
            // Only what is drawn at whole pixels is drawn the same, to the pixel, wherever it moves by whole pixels.
            var place = At(now);
            var was = At(then);
            if (!IsWhole(place) || !IsWhole(was))
                return false;
            var by = Vector2.Round(place - was);
            moved ??= by;
            if (by != moved.Value)
                return false;
        }
        if (moved is not { } whole || whole == Vector2.Zero)
            return false;
        offset = new SKPointI((int)whole.X, (int)whole.Y);
        return true;
    }

    private ReadOnlySpan<int> NumbersOf(int drawing)
    {
        int start = _drawings[drawing].Start;
        int end = drawing + 1 < _drawings.Count ? _drawings[drawing + 1].Start : _numbers.Count;
        return CollectionsMarshal.AsSpan(_numbers)[start..end];
    }

    internal static SKRectI Union(SKRectI a, SKRectI b) =>
        a.IsEmpty ? b
        : b.IsEmpty ? a
        : SKRectI.Union(a, b);

    private record struct Drawing(int Start, bool ChangesWhatFollows, long Key)
    {
        public Vector2 Min = new(float.MaxValue);
        public Vector2 Max = new(float.MinValue);

        public readonly SKRectI Pixels =>
            Min.X > Max.X
                ? SKRectI.Empty
                : new SKRectI(
                    (int)MathF.Floor(Min.X),
                    (int)MathF.Floor(Min.Y),
                    (int)MathF.Ceiling(Max.X),
                    (int)MathF.Ceiling(Max.Y)
                );
    }
}

/// <summary>What a record's drawing is.</summary>
internal enum Drawn
{
    /// <summary>Where the painting starts: the clip that it is drawn within.</summary>
    Start,
    Fill,
    Image,
    Raster,
    Clip,

    /// <summary>A shaped mask that cuts out what was drawn before it.</summary>
    CutOut,
    Sliced,

    /// <summary>A live picture's change, which reaches only the part of it that changed.</summary>
    Change,
}

/// <summary>How a cached layer is drawn in a frame.</summary>
internal enum LayerPlan
{
    /// <summary>As the node is, without the picture.</summary>
    Draw,

    /// <summary>From a picture made now.</summary>
    Make,

    /// <summary>From the picture, and the node itself in its stale parts.</summary>
    Reuse,
}

/// <summary>A few rectangles of pixels, joined where they meet and where there would be more.</summary>
internal struct Parts
{
    public const int Most = 8;

    private Rects _rects;

    public int Count { get; private set; }

    public readonly SKRectI this[int index] => _rects[index];

    public void Add(SKRectI rect)
    {
        if (rect.IsEmpty)
            return;
        for (int i = 0; i < Count; i++)
        {
            if (SKRectI.Inflate(_rects[i], 1, 1).IntersectsWith(rect))
            {
                rect = PaintRecord.Union(rect, _rects[i]);
                _rects[i] = _rects[--Count];
                i = -1;
            }
        }
        if (Count == Most)
            JoinClosest();
        _rects[Count++] = rect;
    }

    /// <summary>Widens every part by the reach of soft edges, keeps it within the area, and tells whether all of them
    /// together cover less than half of it.</summary>
    public bool IsSmallWithin(SKRectI area, int margin)
    {
        long covered = 0;
        for (int i = 0; i < Count; i++)
        {
            var part = SKRectI.Inflate(_rects[i], margin, margin);
            part.Intersect(area);
            _rects[i] = part;
            covered += (long)part.Width * part.Height;
        }
        return covered * 2 <= (long)area.Width * area.Height;
    }

    private void JoinClosest()
    {
        var (best, first, second) = (long.MaxValue, 0, 1);
        for (int i = 0; i < Count; i++)
        {
            for (int j = i + 1; j < Count; j++)
            {
                var joined = PaintRecord.Union(_rects[i], _rects[j]);
                long growth =
                    (long)joined.Width * joined.Height
                    - (long)_rects[i].Width * _rects[i].Height
                    - (long)_rects[j].Width * _rects[j].Height;
                if (growth < best)
                    (best, first, second) = (growth, i, j);
            }
        }
        _rects[first] = PaintRecord.Union(_rects[first], _rects[second]);
        _rects[second] = _rects[--Count];
    }

    [System.Runtime.CompilerServices.InlineArray(Most)]
    private struct Rects
    {
        private SKRectI _first;
    }
}
