namespace Engine.UI;

/// <summary>A slider whose handle is as long as the visible share of a list.</summary>
public class Scrollbar : Slider
{
    private const float SmallestHandle = 0.06f;

    public Scrollbar() => Direction = SliderDirection.BottomToTop;

    public float Size
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Show();
        }
    } = 1;

    protected override float HandleShare => MathF.Max(Size, SmallestHandle);
}
