using System.Globalization;

namespace Utils;

/// <summary>The number texts of prices, currencies and ratings.</summary>
public static class PriceFormat
{
    public const string StringFormatWhiteInt = "###,###,###,##0";
    public const string StringFormatWhiteLong = "###,###,###,###,###,###,##0";
    public const string StringFormatSignAndNumber = "{0}{1}";
    public const string StringFormatDigitNumberF1 = "##.#";
    public const string StringFormatDigitNumberF2 = "#.##";
    public const string MinusSign = "-";
    public const char SpaceChar = ' ';
    public const char ZeroChar = '0';
    public const string Dot = ".";
    public const string Comma = ",";

    /// <summary>The letter of each power of a thousand from the thousands on, and from the millions on.</summary>
    public static readonly string[] Units = ["K", "M", "B", "T", "Q"];
    public static readonly string[] UnitsLurvoFormat = ["M", "B", "T", "Q"];

    /// <summary>What a quotient that rounds up to a thousand of millions, billions and trillions becomes.</summary>
    public static readonly string[] OneUnits = ["1B", "1T", "1Q"];

    private const int Thousand = 1000;
    private const int Million = Thousand * Thousand;

    private static CultureInfo Culture => CultureInfo.InvariantCulture;

    /// <summary>All digits, in groups of three: 1,000,000.</summary>
    public static string FormatWhite(int value) => White(value, StringFormatWhiteInt);

    /// <inheritdoc cref="FormatWhite(int)"/>
    public static string FormatWhite(long value) => White(value, StringFormatWhiteLong);

    public static string FormatComma(long value) => string.Format(Culture, "{0:n0}", value);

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

        var (quotient, unit) = Scale(number, Units.Length);
        return Decimals(Cut(quotient, 2)) + UnitsLurvoFormat[unit - 2];
    }

    private static string White(long value, string pattern) =>
        string.Format(
            Culture,
            StringFormatSignAndNumber,
            value < 0 ? MinusSign : "",
            Math.Abs((decimal)value).ToString(pattern, Culture).TrimStart(SpaceChar)
        );

    private static string Shorten(long value, Func<decimal, string> digits)
    {
        var (quotient, unit) = Scale(value, Units.Length - 1);
        bool roundsUpToNextUnit = value >= Million && Math.Round(quotient) == Thousand;
        return roundsUpToNextUnit ? OneUnits[unit - 2] : digits(quotient) + Units[unit - 1];
    }

    private static (decimal Quotient, int Unit) Scale(decimal value, int largestUnit)
    {
        int unit = 0;
        for (; unit < largestUnit && Math.Abs(value) >= Thousand; unit++)
            value /= Thousand;
        return (value, unit);
    }

    private static string FormatDigitNumber(decimal quotient) =>
        Math.Round(quotient) switch
        {
            < 10 => Decimals(Cut(quotient, 2)),
            < 100 => Cut(quotient, 1).ToString(StringFormatDigitNumberF1, Culture),
            var rounded => rounded.ToString("0", Culture),
        };

    private static decimal Cut(decimal value, int decimals) => Math.Round(value, decimals, MidpointRounding.ToZero);

    private static string Decimals(decimal value) => value.ToString(StringFormatDigitNumberF2, Culture);
}
