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

    public static List<TextSpan> Parse(string text, float fontSize)
    {
        if (!text.Contains('<'))
            return Plain(text);

        List<TextSpan> spans = [];
        Stack<Color?> colors = new([null]);
        Stack<float> scales = new([1f]);
        Stack<bool> weights = new([false]);
        int start = 0;
        TextSpan UpTo(int end) => new(start, end - start, colors.Peek(), scales.Peek(), weights.Peek());

        foreach (Match tag in Tag().Matches(text))
        {
            spans.Add(UpTo(tag.Index));
            start = tag.Index + tag.Length;
            bool closes = tag.Groups["close"].Success;
            string value = tag.Groups["value"].Value;
            switch (tag.Groups["name"].Value)
            {
                case "color":
                    Nest(colors, closes, ReadColor(value) ?? colors.Peek());
                    break;
                case "size":
                    Nest(scales, closes, ReadScale(value, fontSize));
                    break;
                case "b":
                    Nest(weights, closes, true);
                    break;
                case "sprite" when ReadSprite(value) is { } sprite:
                    var tint = ReadColor(tag.Groups["tint"].Value) ?? Color.White.WithAlpha(colors.Peek()?.A ?? 1);
                    spans.Add(new TextSpan(tag.Index, tag.Length, tint, scales.Peek(), false, sprite));
                    break;
            }
        }
        spans.Add(UpTo(text.Length));
        return spans;
    }

    private static void Nest<T>(Stack<T> open, bool closes, T value)
    {
        if (!closes)
            open.Push(value);
        else if (open.Count > 1)
            open.Pop();
    }

    private static Color? ReadColor(string value) =>
        NamedColors.TryGetValue(value, out var color) || Color.TryParse(value, out color) ? color : null;

    private static float ReadScale(string value, float fontSize)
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

    private static Sprite? ReadSprite(string value) =>
        (
            int.TryParse(value, CultureInfo.InvariantCulture, out int index)
                ? Sprites.Inline.ElementAtOrDefault(index)
                : value
        )
            is { } name
            ? Sprites.Find(name)
            : null;

    [GeneratedRegex(
        """<(?<close>/)?(?<name>color|size|b|sprite)(?:(?: name)?="?(?<value>[^"<> ]*)"?)?(?: color=(?<tint>#\w+))?>"""
    )]
    private static partial Regex Tag();
}
