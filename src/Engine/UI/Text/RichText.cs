using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine.UI;

/// <summary>A stretch of a label's text in one look, or one inline sprite. The scale is relative to the label's size.</summary>
internal readonly record struct TextSpan(
    int Start,
    int Length,
    Color? Color,
    float Scale,
    bool IsBold,
    Sprite? Sprite = null
);

/// <summary>Reads the color, size, b and sprite tags. Anything else between angle brackets is ordinary text.</summary>
internal static partial class RichText
{
    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Red,
        ["green"] = Color.Green,
        ["blue"] = Color.Blue,
        ["yellow"] = Color.Yellow,
        ["grey"] = Color.Grey,
    };

    public static List<TextSpan> Plain(string text) => [new TextSpan(0, text.Length, null, 1, false)];

    /// <summary>The one span of a text without tags, in a list that is emptied first.</summary>
    public static List<TextSpan> Plain(string text, List<TextSpan> spans)
    {
        spans.Clear();
        spans.Add(new TextSpan(0, text.Length, null, 1, false));
        return spans;
    }

    public static List<TextSpan> Parse(string text, float fontSize) => Parse(text, fontSize, []);

    /// <summary>
    /// Parses into a list that is emptied first. The tags are found by the pattern and read in place, so that a label
    /// whose tagged text changes, a timer in a colour say, makes no garbage for it.
    /// </summary>
    public static List<TextSpan> Parse(string text, float fontSize, List<TextSpan> spans)
    {
        if (!text.Contains('<'))
            return Plain(text, spans);

        spans.Clear();
        var (colors, scales, weights) = (_colors ??= [], _scales ??= [], _weights ??= []);
        colors.Clear();
        scales.Clear();
        weights.Clear();
        colors.Add(null);
        scales.Add(1f);
        weights.Add(false);
        int start = 0;

        foreach (var found in Tag().EnumerateMatches(text))
        {
            spans.Add(new(start, found.Index - start, colors[^1], scales[^1], weights[^1]));
            start = found.Index + found.Length;
            var tag = ReadTag(text.AsSpan(found.Index, found.Length));
            switch (tag.Name)
            {
                case "color":
                    Nest(colors, tag.Closes, ReadColor(tag.Value) ?? colors[^1]);
                    break;
                case "size":
                    Nest(scales, tag.Closes, ReadScale(tag.Value, fontSize));
                    break;
                case "b":
                    Nest(weights, tag.Closes, true);
                    break;
                case "sprite" when ReadSprite(tag.Value) is { } sprite:
                    var tint = ReadColor(tag.Tint) ?? Color.White.WithAlpha(colors[^1]?.A ?? 1);
                    spans.Add(new TextSpan(found.Index, found.Length, tint, scales[^1], false, sprite));
                    break;
            }
        }
        spans.Add(new(start, text.Length - start, colors[^1], scales[^1], weights[^1]));
        return spans;
    }

    // The open looks, innermost last, shared by the parses of the thread that lays out.
    [ThreadStatic]
    private static List<Color?>? _colors;

    [ThreadStatic]
    private static List<float>? _scales;

    [ThreadStatic]
    private static List<bool>? _weights;

    private readonly ref struct TagParts(
        bool closes,
        ReadOnlySpan<char> name,
        ReadOnlySpan<char> value,
        ReadOnlySpan<char> tint
    )
    {
        public bool Closes { get; } = closes;
        public ReadOnlySpan<char> Name { get; } = name;
        public ReadOnlySpan<char> Value { get; } = value;
        public ReadOnlySpan<char> Tint { get; } = tint;
    }

    /// <summary>The parts of a tag that the pattern matched whole: each optional part is present or wholly absent.</summary>
    private static TagParts ReadTag(ReadOnlySpan<char> tag)
    {
        var rest = tag[1..^1];
        bool closes = rest.StartsWith('/');
        if (closes)
            rest = rest[1..];
        int nameLength = 0;
        foreach (string name in (ReadOnlySpan<string>)["color", "size", "b", "sprite"])
        {
            if (rest.StartsWith(name, StringComparison.Ordinal))
            {
                nameLength = name.Length;
                break;
            }
        }
        var nameSpan = rest[..nameLength];
        rest = rest[nameLength..];

        ReadOnlySpan<char> value = [];
        if (rest.StartsWith(" name=", StringComparison.Ordinal))
            rest = rest[" name".Length..];
        if (rest.StartsWith('='))
        {
            rest = rest[1..];
            if (rest.StartsWith('"'))
                rest = rest[1..];
            int length = rest.IndexOfAny("\"<> ");
            length = length < 0 ? rest.Length : length;
            value = rest[..length];
            rest = rest[length..];
            if (rest.StartsWith('"'))
                rest = rest[1..];
        }

        var tint = rest.StartsWith(" color=", StringComparison.Ordinal) ? rest[" color=".Length..] : [];
        return new TagParts(closes, nameSpan, value, tint);
    }

    private static void Nest<T>(List<T> open, bool closes, T value)
    {
        if (!closes)
            open.Add(value);
        else if (open.Count > 1)
            open.RemoveAt(open.Count - 1);
    }

    private static readonly Dictionary<string, Color>.AlternateLookup<ReadOnlySpan<char>> NamedColorsBySpan =
        NamedColors.GetAlternateLookup<ReadOnlySpan<char>>();

    private static Color? ReadColor(ReadOnlySpan<char> value) =>
        NamedColorsBySpan.TryGetValue(value, out var color) || Color.TryParse(value, out color) ? color : null;

    private static float ReadScale(ReadOnlySpan<char> value, float fontSize)
    {
        if (
            !float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number)
            || !float.IsFinite(number)
        )
            return 1;
        float scale = value switch
        {
            [.., '%'] => number / 100,
            ['+' or '-', ..] => 1 + number / fontSize,
            _ => number / fontSize,
        };
        return Math.Clamp(scale, 0.1f, 8);
    }

    private static Sprite? ReadSprite(ReadOnlySpan<char> value) =>
        (
            int.TryParse(value, CultureInfo.InvariantCulture, out int index)
                ? Sprites.Inline.ElementAtOrDefault(index)
                : value.ToString()
        )
            is { } name
            ? Sprites.Find(name)
            : null;

    [GeneratedRegex(
        """<(?<close>/)?(?<name>color|size|b|sprite)(?:(?: name)?="?(?<value>[^"<> ]*)"?)?(?: color=(?<tint>#\w+))?>"""
    )]
    private static partial Regex Tag();
}
