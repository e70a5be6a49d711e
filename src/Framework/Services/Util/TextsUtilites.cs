using System.Globalization;

namespace Utils;

/// <summary>The rules of the free-text input fields, and the text of a byte count.</summary>
public static class TextsUtilites
{
    /// <summary>What a field's validation returns to reject a character.</summary>
    public const char EMPTY_CHAR = '\0';
    public const string VALID_SYMBOLS = " !\"#$%&'()*+,-./:;<=>?@[\\]^_`{|}~\u0085\n\r";

    private static readonly string[] ByteUnits = ["B", "KB", "MB", "GB", "TB", "PB", "EB"];

    /// <summary>Turns the look-alikes of the angle brackets into the real ones.</summary>
    public static char ValidateChar(char character) =>
        character switch
        {
            '\u2329' or '\u3008' => '<',
            '\u232A' or '\u3009' => '>',
            _ => character,
        };

    /// <summary>Accepts letters and digits of any script and ASCII punctuation, but no second blank in a row.</summary>
    public static char InputValidator(string text, int charIndex, char addedChar)
    {
        char added = ValidateChar(addedChar);
        bool repeatsBlank = IsWhiteSpace(added) && IsWhiteSpace(text.ElementAtOrDefault(charIndex - 1));
        return !repeatsBlank && (char.IsLetterOrDigit(added) || VALID_SYMBOLS.Contains(added)) ? added : EMPTY_CHAR;
    }

    public static bool IsWhiteSpace(char character) =>
        IsLatin1(character) ? IsWhiteSpaceLatin1(character) : IsCharUnicodeWhiteSpace(character);

    /// <summary>Line feed and carriage return do not count.</summary>
    public static bool IsWhiteSpaceLatin1(char character) =>
        character is '\t' or '\v' or '\f' or ' ' or '\u0085' or '\u00A0';

    public static bool IsCharUnicodeWhiteSpace(char character) =>
        char.GetUnicodeCategory(character) is UnicodeCategory.SpaceSeparator or UnicodeCategory.LineSeparator;

    public static bool IsLatin1(char character) => character < 256;

    public static bool IsChinese(string text) => text.Any(character => character >= '\u4E00');

    public static string BytesToString(long byteCount)
    {
        double value = byteCount;
        int unit = 0;
        for (; Math.Abs(value) >= 1024; unit++)
            value /= 1024;
        return Math.Round(value, 1).ToString(CultureInfo.InvariantCulture) + ByteUnits[unit];
    }
}
