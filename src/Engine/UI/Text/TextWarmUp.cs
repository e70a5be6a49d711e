using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// What the first label with tags, and the first with letters of another script, would otherwise spend in their frame:
/// making the tag reader ready, and the system's font lookup.
/// </summary>
public static class TextWarmUp
{
    // Every tag but the sprite's, whose names are looked up in a table that only the main thread may touch.
    private const string TaggedText = "<b>a</b> <color=#FFFFFF>b</color> <size=80%>c</size> <color=red>d</color>";

    // Letters that no built-in font has: Arabic, Cyrillic, Greek.
    private static readonly int[] OtherScripts = ['\u0639', '\u0436', '\u03A9'];

    /// <summary>Does it on a worker thread; nothing that it touches is shared with the labels.</summary>
    public static void Start() =>
        BackgroundWork.Run(() =>
        {
            _ = RichText.Parse(TaggedText, 40);
            foreach (int letter in OtherScripts)
                SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [], letter)?.Dispose();
            return true;
        });
}
