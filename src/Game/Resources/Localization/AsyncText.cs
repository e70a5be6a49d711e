/// <summary>A text, with the decision whether it needs the legacy-font label because its script's fonts are not loaded.</summary>
public sealed class AsyncText : IDisposable
{
    private ILocalizationManager? _localizationManager;

    public AsyncText(string text, ILocalizationManager localizationManager)
    {
        _localizationManager = localizationManager;
        Text = text;
        // Decided once, after the manager is set because the check reads it. Assigning Text later
        // does not change it.
        IsTtf = ShouldUseTtfFont(text);
    }

    public string Text { get; set; }

    public bool IsTtf { get; }

    /// <summary>
    /// True as soon as one script in the text lacks its fonts: a Latin text with a single Korean
    /// syllable gives true while the Korean fonts are not loaded. After Dispose it gives false for
    /// any text.
    /// </summary>
    public bool ShouldUseTtfFont(string s) =>
        _localizationManager is { } fonts
        && (
            (IsContainsArabic(s) && !fonts.HasLoadedArabicFonts())
            || (IsContainsCjk(s) && !fonts.HasLoadedCJKFonts())
            || (IsContainsKorean(s) && !fonts.HasLoadedKoreanFonts())
        );

    public static bool IsContainsArabic(string s) =>
        Has(s, '\u0600', '\u06FF') || Has(s, '\uFB50', '\uFDFF') || Has(s, '\uFE70', '\uFEFF');

    /// <summary>
    /// The first range holds the ideographs, the second Japanese kana, so "カ" (U+30AB) counts too.
    /// </summary>
    public static bool IsContainsCjk(string s) => Has(s, '\u4E00', '\u9FFF') || Has(s, '\u3041', '\u30FF');

    public static bool IsContainsKorean(string s) => Has(s, '\u1100', '\u11FF') || Has(s, '\uAC00', '\uD7A3');

    public void Dispose() => _localizationManager = null;

    /// <summary>
    /// Both ends of the range are included; an empty text gives false.
    /// </summary>
    private static bool Has(string text, char first, char last) => text.AsSpan().ContainsAnyInRange(first, last);
}
