using System.Buffers;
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
        if ((rightToLeft || HasRightToLeftLetter(text)) && !IsInVisualOrder(text))
            LayInDrawingOrder(text, glyphs, rightToLeft);
        return glyphs;
    }

    /// <summary>
    /// Whether the character at a position reads from right to left in a right-to-left line, by the bidirectional
    /// algorithm: a letter of such a script, or a neutral that does not stand between two of a left-to-right run.
    /// </summary>
    public static bool ReadsRightToLeft(string text, int index)
    {
        if (index < 0 || index >= text.Length)
            return true;
        var levels = ArrayPool<byte>.Shared.Rent(text.Length);
        try
        {
            Bidi.Levels(text, rightToLeft: true, levels);
            return (levels[index] & 1) == 1;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(levels);
        }
    }

    private static bool HasRightToLeftLetter(string text)
    {
        foreach (char character in text)
        {
            if (character is >= '\u0590' and <= '\u08FF' && char.IsLetter(character))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Puts the glyphs of a line in the order in which the bidirectional algorithm draws it, from the left, for a line
    /// of the given base direction. A cluster of several glyphs moves whole and keeps the order its run was shaped in.
    /// </summary>
    private static void LayInDrawingOrder(string text, List<Glyph> glyphs, bool rightToLeft)
    {
        var logical = glyphs
            .Select((glyph, order) => (glyph, order))
            .OrderBy(each => each.glyph.Index)
            .ThenBy(each => each.order)
            .Select(each => each.glyph)
            .ToList();
        List<(int Start, int Count)> clusters = [];
        for (int i = 0; i < logical.Count; i++)
        {
            if (clusters.Count > 0 && logical[i].Index == logical[i - 1].Index)
                clusters[^1] = (clusters[^1].Start, clusters[^1].Count + 1);
            else
                clusters.Add((i, 1));
        }

        var characterLevels = new byte[text.Length];
        Bidi.Levels(text, rightToLeft, characterLevels);
        var levels = new byte[clusters.Count];
        for (int i = 0; i < clusters.Count; i++)
            levels[i] = characterLevels[logical[clusters[i].Start].Index];
        var order = new int[clusters.Count];
        Bidi.VisualOrder(levels, order);

        glyphs.Clear();
        foreach (int cluster in order)
            glyphs.AddRange(logical.GetRange(clusters[cluster].Start, clusters[cluster].Count));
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
