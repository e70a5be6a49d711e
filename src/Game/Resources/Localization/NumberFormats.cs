using System.Globalization;

namespace Game.Managers;

/// <summary>
/// How the texts of the current language write a number with decimals: with the decimal comma where the language
/// writes one, and else with a point. Thousands keep the game's own separators, which the price formats write.
/// </summary>
public static class NumberFormats
{
    private static readonly NumberFormatInfo DecimalComma = new() { NumberDecimalSeparator = "," };

    public static IFormatProvider Decimals { get; private set; } = NumberFormatInfo.InvariantInfo;

    /// <summary>Follows the language that the texts are shown in.</summary>
    public static void Follow(string? language)
    {
        Decimals = WritesDecimalComma(language) ? DecimalComma : NumberFormatInfo.InvariantInfo;
    }

    private static bool WritesDecimalComma(string? language)
    {
        if (string.IsNullOrEmpty(language))
            return false;
        try
        {
            return CultureInfo.GetCultureInfo(language).NumberFormat.NumberDecimalSeparator == ",";
        }
        catch (CultureNotFoundException)
        {
            return false;
        }
    }
}
