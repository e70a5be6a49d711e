using System.Numerics;

namespace Engine.UI;

/// <summary>A run of glyphs on one baseline. Lengths are shares of the font size, and the top is counted downwards.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Top, float Height)
{
    private const float CapHeight = 0.714f;

    /// <summary>Placed so that capitals and digits stand in the middle of the line.</summary>
    public float Baseline => Top + Height * (1 + CapHeight / TextBlock.LineHeight) / 2;
}

/// <summary>Shaped text broken into lines. All lengths are shares of the font size, so one shaping serves every size.</summary>
internal sealed class TextBlock(string text, List<Glyph> glyphs)
{
    private string text = text;

    public const float LineHeight = 1.25f;
    private const float Slack = 0.002f;

    private (float Width, float Spacing) _brokenFor = (-1, 0);

    public string Text => text;
    public List<Glyph> Glyphs => glyphs;
    public List<TextLine> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    /// <summary>Whether a word had to be cut because it is wider than a line.</summary>
    public bool SplitsWord { get; private set; }

    public TextBlock Break(float maxWidth, float lineSpacing)
    {
        if (_brokenFor == (maxWidth, lineSpacing))
            return this;
        _brokenFor = (maxWidth, lineSpacing);
        Lines.Clear();
        Size = Vector2.Zero;
        SplitsWord = false;

        for (int start = 0; start <= glyphs.Count; )
        {
            int end = EndOfLine(start, maxWidth + Slack);
            bool isWrapped = end < glyphs.Count && CharAt(end) != '\n';
            AddLine(start, end, isWrapped, lineSpacing);
            start = isWrapped ? end : end + 1;
        }
        return this;
    }

    /// <summary>Takes another text, whose glyphs the caller has shaped into <see cref="Glyphs"/>; the lines follow.</summary>
    public void Reset(string newText)
    {
        text = newText;
        _brokenFor = (-1, 0);
    }

    public char CharAt(int glyph) => text[glyphs[glyph].Index];

    private int EndOfLine(int start, float maxWidth)
    {
        float width = 0;
        int lastBreak = start;
        for (int i = start; i < glyphs.Count; i++)
        {
            if (CharAt(i) == '\n')
                return i;
            if (i > start && CanBreakBefore(i))
                lastBreak = i;
            width += glyphs[i].Advance;
            if (width <= maxWidth || i == start || CharAt(i) == ' ')
                continue;
            SplitsWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : i;
        }
        return glyphs.Count;
    }

    private bool CanBreakBefore(int glyph)
    {
        char before = CharAt(glyph - 1);
        char after = CharAt(glyph);
        return after != ' '
            && (
                before == ' '
                || (before == '-' && char.IsLetter(after))
                || ((IsIdeograph(before) || IsIdeograph(after)) && !char.IsPunctuation(after))
            );
    }

    private static bool IsIdeograph(char character) =>
        character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    private void AddLine(int start, int end, bool isWrapped, float lineSpacing)
    {
        int visibleEnd = end;
        while (isWrapped && visibleEnd > start && CharAt(visibleEnd - 1) == ' ')
            visibleEnd--;

        float width = 0;
        float scale = start == visibleEnd ? 1 : 0;
        for (int i = start; i < visibleEnd; i++)
        {
            width += glyphs[i].Advance;
            scale = MathF.Max(scale, glyphs[i].Span.Scale);
        }
        float top = Lines.Count == 0 ? 0 : Lines[^1].Top + Lines[^1].Height * lineSpacing;
        Lines.Add(new TextLine(start, end, width, top, scale * LineHeight));
        Size = new Vector2(MathF.Max(Size.X, width), top + scale * LineHeight);
    }
}
