using System.Diagnostics.CodeAnalysis;

namespace Game.UI;

/// <summary>
/// The label for texts in any script, such as names and chat. It shows them literally, tags and all, and can cut them
/// to a width.
/// </summary>
public class TtfTextOverride : Label, IText
{
    private const string Ellipsis = "...";
    private const string CachingKeySeparator = "::";

    private static readonly Dictionary<string, string> TrimCache = [];

    static TtfTextOverride() => FrameLoop.Resetting += TrimCache.Clear;

    public TtfTextOverride() => IsRichText = false;

    public OneListener OnRectDimensionsChanged { get; } = new();

    /// <summary>A wider text ends in an ellipsis; 0 never trims.</summary>
    public int TrimAtWidth { get; set; }

    /// <summary>Labels with the same key share their trimmed texts, so they should have the same width and style.</summary>
    public string? TrimCachingKey { get; set; }

    [AllowNull]
    public override string Text
    {
        set => base.Text = TrimCached(value ?? "");
    }

    protected override void OnSizeChanged() => OnRectDimensionsChanged.Invoke();

    private string TrimCached(string text)
    {
        if (string.IsNullOrEmpty(TrimCachingKey))
            return Trim(text);

        string key = TrimCachingKey + CachingKeySeparator + text;
        return TrimCache.GetValueOrDefault(key) ?? (TrimCache[key] = Trim(text));
    }

    private string Trim(string text)
    {
        if (TrimAtWidth < 1 || Fits(text) || !Fits(Ellipsis))
            return text;

        // Cutting only between whole characters keeps accents and surrogate pairs together.
        int[] cuts = System.Globalization.StringInfo.ParseCombiningCharacters(text);
        var (fitting, tooLong) = (0, cuts.Length);
        while (tooLong - fitting > 1)
        {
            int middle = (fitting + tooLong) / 2;
            (fitting, tooLong) = Fits(text[..cuts[middle]] + Ellipsis) ? (middle, tooLong) : (fitting, middle);
        }

        return text[..cuts[fitting]] + Ellipsis;
    }

    private bool Fits(string text) => GetPreferredWidth(text) <= TrimAtWidth;
}
