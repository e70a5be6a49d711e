namespace LocalServer;

/// <summary>
/// Text that other players see in lists and chats. Control characters break a list's lines, and the direction
/// overrides and isolates turn the rest of a line around wherever it is shown, so names refuse them and messages drop them.
/// </summary>
internal static class ShownText
{
    public static bool IsHidden(char character) =>
        char.IsControl(character) || character is >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069';

    public static bool HasHidden(string text) => text.Any(IsHidden);

    /// <summary>The text without the characters that it must not show, but for one that it may.</summary>
    public static string Shown(string? text, char? keep = null) =>
        text is null ? ""
        : HasHidden(text) ? string.Concat(text.Where(character => character == keep || !IsHidden(character)))
        : text;
}
