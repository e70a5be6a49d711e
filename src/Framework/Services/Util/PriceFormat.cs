using System.Globalization;

namespace Utils;

/// <summary>The number texts of prices, currencies and ratings.</summary>
public static class PriceFormat
{
    private const int Thousand = 1000;
    private const int Million = Thousand * Thousand;

    /// <summary>The letter of each power of a thousand.</summary>
    private static readonly string[] Units = ["", "K", "M", "B", "T", "Q"];

    private static CultureInfo Culture => CultureInfo.InvariantCulture;

    /// <summary>All digits, in groups of three: 1,000,000.</summary>
    public static string FormatWhite(long value) => value.ToString("n0", Culture);

    public static string FormatComma(long value) => FormatWhite(value);

    /// <summary>Three digits and a unit from ten thousand on: 12.3K, 1.23M.</summary>
    public static string Format(long value) =>
        value < 10 * Thousand ? FormatWhite(value) : Shorten(value, FormatDigitNumber);

    /// <summary>As <see cref="Format"/>, but from a thousand on.</summary>
    public static string FormatForFortune(long value) =>
        value < Thousand ? FormatWhite(value) : Shorten(value, FormatDigitNumber);

    /// <summary>All digits below a million; from there on two rounded decimals and a unit.</summary>
    public static string FormatSixDigit(long value) =>
        value < Million ? FormatWhite(value) : Shorten(value, quotient => Decimals(Math.Round(quotient, 2)));

    /// <summary>All digits below a million; from there on two decimals, cut and never rounded, and a unit.</summary>
    public static string FormatForLurvo(long number)
    {
        if (number is > -Million and < Million)
            return FormatWhite(number);

        var (quotient, unit) = Scale(number, Units.Length - 1);
        return Decimals(Cut(quotient, 2)) + Units[unit];
    }

    private static string Shorten(long value, Func<decimal, string> digits)
    {
        var (quotient, unit) = Scale(value, Units.Length - 2);
        bool roundsUpToNextUnit = value >= Million && Math.Round(quotient) == Thousand;
        return roundsUpToNextUnit ? "1" + Units[unit + 1] : digits(quotient) + Units[unit];
    }

    private static (decimal Quotient, int Unit) Scale(decimal value, int largestUnit)
    {
        int unit = 0;
        for (; unit < largestUnit && Math.Abs(value) >= Thousand; unit++)
            value /= Thousand;
        return (value, unit);
    }

    private static string FormatDigitNumber(decimal quotient) =>
        Decimals(
            Math.Round(quotient) switch
            {
                < 10 => Cut(quotient, 2),
                < 100 => Cut(quotient, 1),
                var rounded => rounded,
            }
        );

    private static decimal Cut(decimal value, int decimals) => Math.Round(value, decimals, MidpointRounding.ToZero);

    private static string Decimals(decimal value) => value.ToString("#.##", Culture);
}
