/*
 * Turns a pointer's place on a track into a number in a range, and places a fill and a handle to
 * match. A press or drag becomes a share of the track, which passes through NormalizedValue to
 * Value; that stores it, calls Show and raises ValueChanged if the value differs. The range and
 * direction setters and enabling also call Show, but raise no signal.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Where a slider's fill starts, and which way it grows.</summary>
public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>A value in a range, shown by a fill and a handle that each move within their parent. Not interactable, it is a bar.</summary>
public class Slider : Selectable, IDragHandler
{
    private float _value;

    public RectNode? Fill { get; set; }
    public RectNode? Handle { get; set; }
    public Signal<float> ValueChanged { get; } = new();

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    public SliderDirection Direction
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Value
    {
        // Limited again on reading, since a new range leaves the stored number alone: 8 reads as 5
        // while MaxValue is 5, and as 8 once it is 10 again.
        get => Limit(_value);
        set
        {
            float former = Value;
            SetWithoutNotify(value);
            if (Value != former)
                ValueChanged.Invoke(Value);
        }
    }

    public float NormalizedValue
    {
        get => Maths.InverseLerp(MinValue, MaxValue, Value);
        set => Value = Maths.Lerp(MinValue, MaxValue, value);
    }

    /// <summary>The share of the track that the handle covers.</summary>
    protected virtual float HandleShare => 0;

    /// <summary>
    /// Relies on the enum's order, with both vertical directions last.
    /// </summary>
    private int AxisIndex => Direction >= SliderDirection.BottomToTop ? 1 : 0;
    private bool IsReversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    public void SetWithoutNotify(float value)
    {
        // NaN would pass through Limit unchanged, so it becomes MinValue first.
        _value = Limit(float.IsNaN(value) ? MinValue : value);
        Show();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsInteractable || HandleShare >= 1)
            return;
        var track = (Handle ?? Fill)?.Parent as RectNode ?? RectNode;
        float share = ((track.ScreenToLocal(pointer.Position) - track.Rect.Min) / track.Size)[AxisIndex];
        // The handle's centre follows the pointer: with a HandleShare of 0.2, 0.1 along the track
        // gives 0 and 0.9 gives 1. The check above keeps the divisor over zero.
        share = (share - HandleShare / 2) / (1 - HandleShare);
        NormalizedValue = IsReversed ? 1 - share : share;
    }

    public void OnEndDrag(PointerEvent pointer) { }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected void Show()
    {
        float share = IsReversed ? 1 - NormalizedValue : NormalizedValue;
        // Reversed, a normalized value of 0.25 fills from 0.75 to 1.
        Anchor(Fill, IsReversed ? share : 0, IsReversed ? 1 : share);
        float start = share * (1 - HandleShare);
        Anchor(Handle, start, start + HandleShare);
    }

    private float Limit(float value) => MathF.Max(MinValue, MathF.Min(value, MaxValue));

    private void Anchor(RectNode? part, float from, float to)
    {
        if (part is null)
            return;
        // Only the slider's axis is written; the other keeps its anchors.
        part.AnchorMin = part.AnchorMin.WithElement(AxisIndex, from);
        part.AnchorMax = part.AnchorMax.WithElement(AxisIndex, to);
    }
}
