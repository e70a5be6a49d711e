/*
 * Moves a content node behind a viewport and keeps it within its ends. Drag events move the
 * content at once, while the wheel only queues distance; OnAfterUpdate then advances the glide,
 * the queue and the spring once a frame, refreshes the scrollbars and raises ValueChanged if
 * anything differs. Each movement goes through Move, which masks the axes that do not scroll, and
 * each limit comes from ScrollBounds by way of Correction. Subclasses can replace ContentBounds to
 * describe a list longer than its laid-out nodes. Layout must be up to date before positions are
 * read, hence the flushes.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Moves content behind a viewport by drag and wheel, with inertia and a rubber band at the ends.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 150;
    private const float RestSpeed = 4;

    // Each of these is a rate of exponential decay, a second.
    private const float Friction = 2.6f;
    private const float SpringRate = 14;
    private const float WheelRate = 18;
    private const float VelocityTracking = 20;

    private Vector2 _grabbedAt;
    private Vector2 _dragPull;
    private Vector2 _draggedThisFrame;
    /// <summary>
    /// Wheel distance still to be travelled; each frame takes a share of it.
    /// </summary>
    private Vector2 _wheelLeft;
    private (Vector2 Position, Vector2 Size, Vector2 View) _reported;

    public RectNode Content { get; set; }

    public RectNode Viewport
    {
        get => field ?? RectNode;
        set;
    }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Of the content, in the viewport's units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsBeingDragged { get; private set; }

    /// <summary>Raised with the normalized position when the content has moved or either size has changed.</summary>
    public Signal<Vector2> ValueChanged { get; } = new();

    public Scrollbar? VerticalScrollbar
    {
        get;
        set
        {
            field = value;
            value?.ValueChanged.Add(position => VerticalPosition = position);
        }
    }

    public Scrollbar? HorizontalScrollbar
    {
        get;
        set
        {
            field = value;
            value?.ValueChanged.Add(position => HorizontalPosition = position);
        }
    }

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => PositionOn(0);
        set => ScrollTo(0, value);
    }

    /// <summary>0 at the bottom, 1 at the top.</summary>
    public float VerticalPosition
    {
        get => PositionOn(1);
        set => ScrollTo(1, value);
    }

    public Vector2 NormalizedPosition => new(HorizontalPosition, VerticalPosition);

    /// <summary>All there is to scroll through, in the viewport's space; never smaller than the viewport.</summary>
    protected Rect ScrollBounds
    {
        get
        {
            var content = ContentBounds;
            var missing = Vector2.Max(Viewport.Size - content.Size, Vector2.Zero);
            // Content smaller than the viewport is padded to its size, and the pivot decides on
            // which side. Content 100 high in a viewport of 300 with a pivot at the top (y = 1)
            // gets all 200 below it, so it rests at the top.
            return new Rect(content.Min - missing * Content.Pivot, content.Size + missing);
        }
    }

    protected virtual Rect ContentBounds => Content.BoundsIn(Viewport);

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The move that would bring the content back within its ends.</summary>
    private Vector2 Overshoot => Correction(Vector2.Zero);

    public bool Scrolls(Axis axis) => axis == Axis.Horizontal ? Horizontal : Vertical;

    public bool IsScrollingNeeded(Axis axis) => (ContentBounds.Size - Viewport.Size)[(int)axis] > 0.01f;

    public void StopMovement() => Velocity = _wheelLeft = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        IsBeingDragged = true;
        // The pointer's place before its latest movement, so that the first drag covers that
        // movement too.
        _grabbedAt = Viewport.ScreenToLocal(pointer.Position - pointer.Delta);
        // Content caught while past an end starts with that distance as its pull.
        _dragPull = -Overshoot;
        StopMovement();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsBeingDragged)
            return;
        var point = Viewport.ScreenToLocal(pointer.Position);

        // The pull is how far beyond the end the content would be if the band did not hold it back.
        var wanted = point - _grabbedAt + _dragPull + Overshoot;
        // Adding Overshoot to the wanted move takes out the stretch already on show, so the pull
        // is measured afresh from the end. In a viewport of 100 with the content at its end,
        // dragging 20 outward gives a pull of 20 and a move of about 9.9; 10 more makes the pull
        // 30 and brings the content to about 14.2.
        var correction = Correction(wanted);
        _dragPull = -correction;
        _grabbedAt = point;
        var move = (wanted + correction + Stretched(_dragPull)) * Axes;
        _draggedThisFrame += move;
        Move(move);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsBeingDragged = false;

    public virtual void OnWheel(float notches)
    {
        Velocity = Vector2.Zero;
        // A positive notch moves the content down, towards the top of the list. The horizontal
        // axis gets the wheel only when the vertical one does not scroll.
        _wheelLeft += Vertical ? new Vector2(0, -notches * WheelStep) : new Vector2(notches * WheelStep, 0);
    }

    protected override void OnDisable()
    {
        IsBeingDragged = false;
        StopMovement();
    }

    protected override void OnAfterUpdate()
    {
        Layout.Flush();
        // A frame of no length is skipped because Advance divides by the time to find the drag's
        // speed.
        if (Time.UnscaledDelta > 0)
            Advance(MathF.Min(Time.UnscaledDelta, Time.MaxDelta));

        var state = (Content.AnchoredPosition, Content.Size, Viewport.Size);
        UpdateScrollbars();
        if (state == _reported)
            return;
        _reported = state;
        ValueChanged.Invoke(NormalizedPosition);
    }

    /// <summary>Called every frame.</summary>
    protected virtual void UpdateScrollbars()
    {
        ShowOn(HorizontalScrollbar, Axis.Horizontal);
        ShowOn(VerticalScrollbar, Axis.Vertical);
    }

    protected virtual void Move(Vector2 distance) => Content.AnchoredPosition += distance * Axes;

    private void Advance(float seconds)
    {
        // The share of a quantity that is used up in this frame. Being exponential, it gives the
        // same result over a second at any frame rate: at a rate of 18 and 1/60 second it is about
        // 0.26.
        float Decay(float rate) => 1 - MathF.Exp(-rate * seconds);

        if (IsBeingDragged)
        {
            // The speed is smoothed over frames, so that the glide after release does not hang on
            // one last jerk. Returning here keeps the wheel and the spring from working against
            // the hand.
            Velocity = Vector2.Lerp(Velocity, _draggedThisFrame / seconds, Decay(VelocityTracking));
            _draggedThisFrame = Vector2.Zero;
            return;
        }

        if (_wheelLeft != Vector2.Zero)
        {
            // The last unit is taken whole, since a share of the rest would never use it up.
            var step = _wheelLeft.Length() < 1 ? _wheelLeft : _wheelLeft * Decay(WheelRate);
            _wheelLeft -= step;
            Move(step + Correction(step));
        }
        if (Velocity != Vector2.Zero)
        {
            Move(Velocity * seconds);
            // Past an end the speed dies far sooner, leaving the spring below to bring the content
            // back.
            Velocity *= 1 - Decay(Overshoot == Vector2.Zero ? Friction : 2 * SpringRate);
            if (Velocity.Length() < RestSpeed)
                Velocity = Vector2.Zero;
        }
        if (Overshoot is var overshoot && overshoot != Vector2.Zero)
            Move(overshoot.Length() > 0.5f ? overshoot * Decay(SpringRate) : overshoot);
    }

    /// <summary>What must be added to a move so that it ends within the content's ends.</summary>
    private Vector2 Correction(Vector2 move)
    {
        var bounds = ScrollBounds;
        var view = Viewport.Rect;
        // As the bounds are never smaller than the view, at most one of the two terms is nonzero
        // on an axis. With a view of 0 to 100 and bounds of 0 to 300, a move of +20 opens a gap at
        // the low end and is answered with -20.
        var correction =
            (
                Vector2.Min(view.Min - bounds.Min - move, Vector2.Zero)
                + Vector2.Max(view.Max - bounds.Max - move, Vector2.Zero)
            ) * Axes;
        // Rounding remnants count as zero, so that comparisons of Overshoot with zero hold and the
        // spring comes to rest.
        return correction.Length() < 0.01f ? Vector2.Zero : correction;
    }

    /// <summary>
    /// Grows ever more slowly with the pull and stays below the viewport's size.
    /// </summary>
    private Vector2 Stretched(Vector2 pull) =>
        pull * 0.55f / (Vector2.One + Vector2.Abs(pull) * 0.55f / Vector2.Max(Viewport.Size, Vector2.One));

    private float PositionOn(int axis)
    {
        var bounds = ScrollBounds;
        float range = (bounds.Size - Viewport.Size)[axis];
        // With nothing to scroll, the axis number itself is the answer: 0 is the left end, 1 the
        // top.
        return range < 0.01f ? axis : (Viewport.Rect.Min - bounds.Min)[axis] / range;
    }

    private void ScrollTo(int axis, float position)
    {
        Layout.Flush();
        StopMovement();
        var bounds = ScrollBounds;
        // PositionOn solved for the move. The position is not clamped; one outside 0 to 1 puts the
        // content past its end, and the spring returns it.
        var move = Viewport.Rect.Min - position * (bounds.Size - Viewport.Size) - bounds.Min;
        Move(Vector2.Zero.WithElement(axis, move[axis]));
    }

    private void ShowOn(Scrollbar? scrollbar, Axis axis)
    {
        if (scrollbar is null)
            return;
        scrollbar.Node.SetActive(IsScrollingNeeded(axis));
        scrollbar.Size = Viewport.Size[(int)axis] / MathF.Max(1, ScrollBounds.Size[(int)axis]);
        // Set silently, because a notification would come back through ScrollTo and stop the
        // movement in every frame.
        scrollbar.SetWithoutNotify(PositionOn((int)axis));
    }
}
