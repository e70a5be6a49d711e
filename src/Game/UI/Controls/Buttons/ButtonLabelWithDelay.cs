/*
 * Times a hold by polling: a press sets a due time, and the first update at or past it fires once
 * and clears it, unless release or disabling cleared it first.
 */
namespace Game.UI;

/// <summary>A button that also reports being held.</summary>
public class ButtonLabelWithDelay : ButtonLabelWithPress
{
    private float? _dueTime;

    public OneListener CLICK_WITH_DELAY { get; } = new();

    /// <summary>Seconds of holding after which <see cref="CLICK_WITH_DELAY"/> fires.</summary>
    public float Delay { get; set; } = 1;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        _dueTime = Time.UnscaledNow + Delay;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        _dueTime = null;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _dueTime = null;
    }

    protected override void OnUpdate()
    {
        // Comparing with null gives false, so the negated test also returns when nothing is
        // pending.
        if (!(Time.UnscaledNow >= _dueTime))
            return;

        _dueTime = null;
        CLICK_WITH_DELAY.Invoke();
    }
}
