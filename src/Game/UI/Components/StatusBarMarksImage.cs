namespace Game.UI.Components;

/// <summary>Draws the marks that divide a bar into <see cref="Value"/> segments, of which the last may be partial.</summary>
public sealed class StatusBarMarksImage : ImageOverride
{
    public float MarkWidht { get; set; } = 4;

    public float Value { get; set; }

    protected override void Draw(Painter painter)
    {
        var bar = RectNode.Rect;
        float spacing = (bar.Width + 1) / Value;
        for (int mark = 1; mark < Value; mark++)
        {
            var area = new Rect(bar.XMin + mark * spacing - 1 - MarkWidht / 2, bar.YMin, MarkWidht, bar.Height);
            painter.Sprite(Sprite ?? Sprite.Solid, area, Color);
        }
    }
}
