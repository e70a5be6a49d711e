/*
 * Builds amounts and buff captions, all through one Format method that fixes the culture and the
 * zero.
 */
using System.Globalization;

namespace Fight;

/// <summary>The texts inside log entries, the same under every culture.</summary>
internal static class LogText
{
    /// <summary>
    /// F0 prints no decimals, so the number should already be whole.
    /// </summary>
    public static string Amount(double wholeNumber) => Format(wholeNumber, "F0");

    /// <summary>
    /// A Mult buff of 1.5 reads "* 1.5" and its type; an unlisted math type shows the type alone.
    /// </summary>
    public static string AddedBuff(BuffInfo buff) =>
        buff.MathType switch
        {
            BuffMathType.Add => $"+ {Value(buff)} {buff.Type}",
            BuffMathType.Mult => $"* {Value(buff)} {buff.Type}",
            BuffMathType.MultPercent => $"* {Value(buff)}% {buff.Type}",
            BuffMathType.AddPercent => $"+ {Value(buff)}% {buff.Type}",
            _ => buff.Type.ToString(),
        };

    public static string RemovedBuff(BuffInfo buff) => $"-- {buff.Type} {Value(buff)}";

    /// <summary>
    /// Fifteen digits hide binary noise: 0.1 + 0.2 reads "0.3".
    /// </summary>
    private static string Value(BuffInfo buff) => Format(buff.Value, "G15");

    // Negative zero would read "-0".
    private static string Format(double value, string format) =>
        value == 0 ? "0" : value.ToString(format, CultureInfo.InvariantCulture);
}
