using System.Numerics;

namespace Engine.UI;

/// <summary>Converts between positions in a label's text and places in its node, for labels that do not shrink.</summary>
internal static class LabelGeometry
{
    /// <summary>A line-high rectangle without width, before the character at that position.</summary>
    public static Rect CaretRect(this Label label, int position)
    {
        var block = label.BlockAt(label.FontSize);
        var line = block.Lines[0];
        foreach (var candidate in block.Lines)
        {
            if (PositionOf(block, candidate.Start) <= position)
                line = candidate;
        }

        var area = label.AreaOf(block, line);
        if (label.RightToLeft)
            return area with { X = RightToLeftCaretX(label, block, line, area.X, position), Width = 0 };
        float x = area.X;
        for (int i = line.Start; i < line.End; i++)
            x += block.Glyphs[i].Index < position ? block.Glyphs[i].Advance * label.FontSize : 0;
        return area with { X = x, Width = 0 };
    }

    /// <summary>
    /// In a line laid out from right to left, a character that reads so begins at its right edge and one of a
    /// left-to-right run at its left; the end of the text lies past the last character read.
    /// </summary>
    private static float RightToLeftCaretX(Label label, TextBlock block, TextLine line, float start, int position)
    {
        var text = block.Text;
        bool atEnd = position >= text.Length;
        int character = atEnd ? text.Length - 1 : position;
        float x = start;
        float? found = null;
        for (int i = line.Start; i < line.End; i++)
        {
            float advance = block.Glyphs[i].Advance * label.FontSize;
            if (block.Glyphs[i].Index == character)
            {
                bool readsLeft = !TextShaper.ReadsRightToLeft(text, character);
                // Before a character is its reading start; past the last one, its reading end.
                found = readsLeft != atEnd ? x : x + advance;
                if (!atEnd || !readsLeft)
                    break;
            }
            x += advance;
        }

        return found ?? start + line.Width * label.FontSize;
    }

    /// <summary>The position in the text that is nearest to a point.</summary>
    public static int IndexAt(this Label label, Vector2 point)
    {
        var block = label.BlockAt(label.FontSize);
        var line = block.Lines.FirstOrDefault(each => label.AreaOf(block, each).YMin <= point.Y, block.Lines[^1]);
        float x = label.AreaOf(block, line).X;
        for (int i = line.Start; i < line.End; i++)
        {
            float advance = block.Glyphs[i].Advance * label.FontSize;
            if (label.RightToLeft && point.X < x + advance)
            {
                int index = block.Glyphs[i].Index;
                bool nearLeft = point.X < x + advance / 2;
                // The half of a character towards where it is read from lies before it.
                return nearLeft == TextShaper.ReadsRightToLeft(block.Text, index) ? index + 1 : index;
            }
            if (!label.RightToLeft && point.X < x + advance / 2)
                return block.Glyphs[i].Index;
            x += advance;
        }
        return label.RightToLeft ? 0 : PositionOf(block, line.End);
    }

    private static int PositionOf(TextBlock block, int glyph) =>
        glyph < block.Glyphs.Count ? block.Glyphs[glyph].Index : block.Text.Length;

    private static Rect AreaOf(this Label label, TextBlock block, TextLine line)
    {
        float size = label.FontSize;
        float indent = (block.Size.X - line.Width) * label.Alignment.Lead(Axis.Horizontal);
        var corner = label.CornerOf(block.Size * size) + new Vector2(indent, -line.Top - line.Height) * size;
        return new Rect(corner, new Vector2(line.Width, line.Height) * size);
    }
}
