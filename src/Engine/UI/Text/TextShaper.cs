using System.Numerics;
using System.Text;
using HarfBuzzSharp;

namespace Engine.UI;

/// <summary>One glyph or inline sprite. Lengths are shares of the label's font size; the index points into its text.</summary>
internal readonly record struct Glyph(Font Font, ushort Id, int Index, float Advance, Vector2 Offset, TextSpan Span);

/// <summary>Turns text into glyphs, from left to right, choosing for each character a font that has it.</summary>
internal static class TextShaper
{
    public const float SpriteSize = 1.15f;

    // Shaping runs on the thread that lays out and draws; one buffer serves every run there.
    [ThreadStatic]
    private static HarfBuzzSharp.Buffer? _buffer;

    public static List<Glyph> Shape(string text, List<TextSpan> spans, Font font) =>
        Shape(text, spans, font, new List<Glyph>(text.Length));

    /// <summary>Shapes into a list that is emptied first, so that a label whose text changes keeps its storage.</summary>
    /// <param name="rightToLeft">Whether the line runs from right to left: see <see cref="Label.RightToLeft"/>.</param>
    public static List<Glyph> Shape(
        string text,
        List<TextSpan> spans,
        Font font,
        List<Glyph> glyphs,
        bool rightToLeft = false
    )
    {
        glyphs.Clear();
        foreach (var span in spans)
        {
            if (span.Sprite is { } sprite)
                glyphs.Add(
                    new Glyph(
                        font,
                        0,
                        span.Start,
                        SpriteSize * span.Scale * sprite.Size.X / sprite.Size.Y,
                        default,
                        span
                    )
                );
            else
                ShapeSpan(text, span, span.IsBold ? Font.ExtraBold : font, glyphs);
        }
        if (rightToLeft && !IsInVisualOrder(text))
            LayRightToLeft(text, glyphs);
        return glyphs;
    }

    /// <summary>
    /// Whether the character at a position reads from right to left in a right-to-left line: a letter of such a script,
    /// or anything but a letter or a digit that does not stand between two of a left-to-right script.
    /// </summary>
    public static bool ReadsRightToLeft(string text, int index)
    {
        if (index < 0 || index >= text.Length)
            return true;
        if (IsRightToLeftLetter(text[index]))
            return true;
        if (char.IsLetterOrDigit(text[index]))
            return false;
        return !(IsLeftToRightAround(text, index, -1) && IsLeftToRightAround(text, index, 1));
    }

    private static bool IsRightToLeftLetter(char letter) => letter is >= '\u0590' and <= '\u08FF';

    private static bool IsLeftToRightAround(string text, int index, int step)
    {
        for (int i = index + step; i >= 0 && i < text.Length; i += step)
        {
            if (IsRightToLeftLetter(text[i]))
                return false;
            if (char.IsLetterOrDigit(text[i]))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Puts the glyphs of a line in the order of a right-to-left reading: the characters from the last to the first, but
    /// for the runs of a left-to-right script, which keep theirs. A cluster of several glyphs moves whole.
    /// </summary>
    private static void LayRightToLeft(string text, List<Glyph> glyphs)
    {
        var logical = glyphs
            .Select((glyph, order) => (glyph, order))
            .OrderBy(each => each.glyph.Index)
            .ThenBy(each => each.order);
        List<List<Glyph>> units = [];
        int lastIndex = -1;
        bool lastReadsLeft = false;
        foreach (var (glyph, _) in logical)
        {
            bool readsLeft = !ReadsRightToLeft(text, glyph.Index);
            bool joins = units.Count > 0 && (glyph.Index == lastIndex || (readsLeft && lastReadsLeft));
            if (!joins)
                units.Add([]);
            units[^1].Add(glyph);
            (lastIndex, lastReadsLeft) = (glyph.Index, readsLeft);
        }

        glyphs.Clear();
        for (int i = units.Count - 1; i >= 0; i--)
            glyphs.AddRange(units[i]);
    }

    private static void ShapeSpan(string text, TextSpan span, Font preferred, List<Glyph> glyphs)
    {
        int runStart = span.Start;
        int end = span.Start + span.Length;
        var runFont = preferred;
        for (int index = span.Start; index < end; )
        {
            Rune.DecodeFromUtf16(text.AsSpan(index, end - index), out var rune, out int length);
            var font =
                Rune.IsControl(rune) || JoinsRun(text, index, runFont, preferred) ? runFont : preferred.For(rune.Value);
            if (font != runFont)
            {
                ShapeRun(text, runStart, index, runFont, span, glyphs);
                (runStart, runFont) = (index, font);
            }
            index += length;
        }
        ShapeRun(text, runStart, end, runFont, span, glyphs);
    }

    // A space between two words of a fallback font stays in their run, so that right-to-left words keep their order.
    private static bool JoinsRun(string text, int index, Font runFont, Font preferred) =>
        text[index] == ' ' && index + 1 < text.Length && preferred.For(text[index + 1]) == runFont;

    private static void ShapeRun(string text, int start, int end, Font font, TextSpan span, List<Glyph> glyphs)
    {
        if (start == end)
            return;
        var buffer = _buffer ??= new HarfBuzzSharp.Buffer();
        buffer.ClearContents();
        buffer.AddUtf16(text.AsSpan(start, end - start));
        buffer.GuessSegmentProperties();
        if (IsInVisualOrder(text))
            buffer.Direction = Direction.LeftToRight;

        // Read in place, so that shaping makes no garbage; each glyph's advance runs to the next one's origin.
        font.Shaping.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        float scale = span.Scale / Font.ShapingScale;
        float pen = 0;
        float penY = 0;
        for (int i = 0; i < infos.Length; i++)
        {
            float x = pen + positions[i].XOffset * scale;
            float y = penY - positions[i].YOffset * scale;
            pen += positions[i].XAdvance * scale;
            penY += positions[i].YAdvance * scale;
            float next = i + 1 < infos.Length ? pen + positions[i + 1].XOffset * scale : pen;
            int index = start + (int)infos[i].Cluster;
            float advance = char.IsControl(text[index]) ? 0 : next - x;
            glyphs.Add(new Glyph(font, (ushort)infos[i].Codepoint, index, advance, new Vector2(0, y), span));
        }
    }

    // Arabic presentation forms mean that the text was joined and reordered before it came here. A plain loop, since
    // the runtime's search for a range makes garbage at each call, and this one runs for every run that a label shapes.
    private static bool IsInVisualOrder(string text)
    {
        foreach (char character in text)
        {
            if (character is (>= '\uFB50' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC'))
                return true;
        }
        return false;
    }
}
