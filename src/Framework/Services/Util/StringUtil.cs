using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Utils;

/// <summary>Small pieces of text handling, all independent of the culture.</summary>
public static class StringUtil
{
    public static string[] Split(string text, string separator) => text.Split(separator);

    /// <summary>The text after the last start marker and before the next end marker, as far as the markers are there.</summary>
    public static string SplitStringByStartEnd(string text, string start, string end) =>
        text.Split(start)[^1].Split(end)[0];

    [return: NotNullIfNotNull(nameof(text))]
    public static string? LowercaseFirstLetter(string? text) =>
        string.IsNullOrEmpty(text) ? text : char.ToLowerInvariant(text[0]) + text[1..];

    /// <summary>A whole number written in plain digits, with an optional sign; null for any other text.</summary>
    public static int? ToNumber(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    public static string Concat(params ReadOnlySpan<string?> texts) => string.Concat(texts);
}
