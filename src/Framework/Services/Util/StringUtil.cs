using System.Diagnostics.CodeAnalysis;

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

    public static string Concat(params ReadOnlySpan<string?> texts) => string.Concat(texts);
}
