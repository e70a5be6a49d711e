namespace Game.UI;

/// <summary>The named colours of texts, those of the palette among them. The strings are for colour tags in rich text.</summary>
public static class ColorConstants
{
    public static readonly Color kRedText = Palette.Loss;
    public static readonly Color kGreenText = Color.Hex(0x20E051);
    public static readonly Color kGrayText = Color.Hex(0x798A9E);
    public static readonly Color kBlueText = Color.Hex(0x3192FF);
    public static readonly Color kPinkText = Color.Hex(0xFA69FF);
    public static readonly Color kYellowText = Palette.Gold;
    public static readonly Color kDarkYellowText = Color.Hex(0xFFA200);
    public static readonly Color kGreenAddedValueText = Palette.Gain;
    public static readonly Color kBattleReportWinText = Color.Hex(0xFFD44F);
    public static readonly Color kBattleReportLoseText = Palette.Loss;
    public static readonly Color kGreenStatus = Color.Hex(0xBFFFBD);
    public static readonly Color kGrayStatus = Color.Hex(0xCECDCD);
    public static readonly Color kYellowStatus = Color.Hex(0xFEFFDD);
    public static readonly Color kBlueStatus = Color.Hex(0xB9FBFF);
    public static readonly Color kGoldUnitsText = Color.Hex(0xFFCF28);
    public static readonly Color kRedUnitsText = Color.Hex(0xFF2E21);
    public static readonly Color kClanChatGreenText = kGreenText;
    public static readonly Color kClanChatRedText = Color.Hex(0xFF6FA5);
    public static readonly Color kVeryPaleGreenText = Color.Hex(0xF0FFDD);
    public static readonly Color kLightGrayishBlueText = Palette.Muted;

    /// <summary>The text colour of each of a figure's five prices, from the cheapest to the dearest.</summary>
    public static readonly IReadOnlyDictionary<int, Color> kPriceTexts = new Dictionary<int, Color>
    {
        [1] = kGrayText,
        [2] = kGreenText,
        [3] = kBlueText,
        [4] = kPinkText,
        [5] = kDarkYellowText,
    };

    public static readonly string kYellowTimerText = Tag(kYellowText);
    public static readonly string kWhiteTimerText = Tag(Color.White);
    public static readonly string kWhiteLeveUpText = Tag(Color.White);

    /// <summary>A colour as a rich-text tag wants it: RRGGBBAA in upper case, without the hash.</summary>
    private static string Tag(Color color) => color.ToHex()[1..] + "FF";
}
