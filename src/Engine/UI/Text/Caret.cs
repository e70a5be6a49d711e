/*
 * Paints nothing unless the field is focused; then fills one translucent box per selected
 * character and the caret bar, all placed by the label's CaretRect.
 */
namespace Engine.UI;

/// <summary>Draws an input field's blinking caret and its selection over the field's label.</summary>
internal sealed class Caret : Graphic
{
    private const float BlinkPeriod = 1;
    private const float Thickness = 3;
    private const float SelectionAlpha = 0.3f;

    public Caret() => RaycastTarget = false;

    public InputField Field { get; set; }

    protected override void Draw(Painter painter)
    {
        if (!Field.IsFocused)
            return;
        var label = Field.TextLabel;
        for (int i = Field.Editor.SelectionStart; i < Field.Editor.SelectionEnd; i++)
        {
            var (start, end) = (label.CaretRect(i), label.CaretRect(i + 1));
            // A character that ends a wrapped line has its end caret on the next line, so it gets
            // no box.
            if (start.Y == end.Y)
                painter.Fill(start with { Width = end.X - start.X }, label.Color.WithAlpha(SelectionAlpha));
        }
        // Counted from LastEditTime, so an edit restarts the blink: shown at 0.3, hidden at 0.7,
        // shown again at 1.2.
        if ((Time.UnscaledNow - Field.LastEditTime) % BlinkPeriod < BlinkPeriod / 2)
            painter.Fill(label.CaretRect(Field.ShownCaret) with { Width = Thickness }, label.Color);
    }
}
