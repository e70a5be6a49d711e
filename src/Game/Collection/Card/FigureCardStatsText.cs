using System.Globalization;

namespace Game.UI.Windows;

/// <summary>
/// A stat's value with what the next card level adds. Whole-number stats round halves away from zero; the attack speed
/// compares values rounded to two decimals, halves to even. A gain either way is coloured green.
/// </summary>
public static class FigureCardStatsText
{
    public const string kDefaultStatsFormat = "0";
    public const string kAttackSpeedFormat = "0.##";
    private const string GainFormat = "{0}{3}<color=#{1}> +{2}{3}</color>";
    private const string LossFormat = "{0}{3}<color=#{1}> {2}{3}</color>";

    private static string GainColor => $"{ColorConstants.kGreenText.ToHex().TrimStart('#')}FF";

    public static string Integer(float value, float next, string postfix = "")
    {
        double current = Math.Round(value, MidpointRounding.AwayFromZero);
        double gain = Math.Round(next, MidpointRounding.AwayFromZero) - current;
        return Text(Format(current, kDefaultStatsFormat), gain, kDefaultStatsFormat, postfix);
    }

    public static string AttackSpeed(float value, float next)
    {
        double gain = Math.Round(next, 2, MidpointRounding.ToEven) - Math.Round(value, 2, MidpointRounding.ToEven);
        return Text(Format(value, kAttackSpeedFormat), Math.Round(gain, 2), kAttackSpeedFormat, "");
    }

    private static string Text(string value, double gain, string gainFormat, string postfix) =>
        gain switch
        {
            > 0 => string.Format(
                CultureInfo.InvariantCulture,
                GainFormat,
                value,
                GainColor,
                Format(gain, gainFormat),
                postfix
            ),
            < 0 => string.Format(
                CultureInfo.InvariantCulture,
                LossFormat,
                value,
                GainColor,
                Format(gain, gainFormat),
                postfix
            ),
            _ => value + postfix,
        };

    private static string Format(double value, string format) => value.ToString(format, NumberFormats.Decimals);
}
