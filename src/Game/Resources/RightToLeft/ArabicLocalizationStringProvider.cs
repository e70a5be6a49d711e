using System.Globalization;
using System.Text.RegularExpressions;

namespace Game.Managers;

/// <summary>
/// Shapes Arabic text for labels that draw from left to right, and repairs what the reordering gets wrong around markup,
/// numbers and punctuation.
/// </summary>
public sealed class ArabicLocalizationStringProvider : ILocalizationStringProvider
{
    public const string PreservePrefix = "PRESERVE_TMPL_";

    /// <summary>A bracketed number, whole or cut short. A text's own marker, or capitals after one, would be misread.</summary>
    private static readonly Regex Preserved = new(@"(\[\d+\]|\[\d*…|" + PreservePrefix + ")[A-Z]*");

    private static readonly Regex Marker = new(PreservePrefix + "([A-Z]+)");
    internal static readonly Regex Tag = new($"(<[^<>{Markup.Guard}]*>)");
    private static readonly Regex ThousandsSeparator = new(@"(?<=\d),(?=\d)");
    private static readonly Regex ClosingBeforeDigit = new(@"\)(?=\d)");
    private static readonly Regex OpeningAfterDigit = new(@"(?<=\d)\(");

    /// <summary>Two tokens around a slash, such as a counter. The slash of a closing tag does not count.</summary>
    private static readonly Regex Fraction = new(@"^ ?[^ ]+ ?(?<!<)[/\\] ?[^ ]+ ?$");

    private static readonly Regex Ellipsis = new(@"(?<!\.)\.\.\.(?!\.)");
    private static readonly Regex Exclamation = new("(^| )([^ ]+)(!+)( |$)");
    private static readonly Regex Colon = new("(^| )([^ ]+)(:)( |$)");

    private readonly List<string> _preserve = [];

    public static bool ContainsArabic(string s) => s.AsSpan().ContainsAnyInRange('\u0600', '\u06FF');

    /// <summary>Writes a number with the letters A to J for its digits, which the reordering leaves in one run.</summary>
    public static string NumToString(int num) =>
        string.Concat(num.ToString(CultureInfo.InvariantCulture).Select(digit => (char)(digit - '0' + 'A')));

    public string Get(string? value)
    {
        var text = ThousandsSeparator.Replace(value ?? "", "");
        if (!ContainsArabic(text))
            return text;

        text = Ellipsis.Replace(text, "…");
        return Fraction.IsMatch(text) ? text : string.Join('\n', text.Split('\n').Select(GetLine));
    }

    public string GetLine(string value)
    {
        // Texts are at the even positions and tags at the odd ones.
        var pieces = Tag.Split(PreservePrepare(value).Replace(",", " , "));
        var openTags = new Stack<int>();
        for (var i = 0; i < pieces.Length; i++)
        {
            if (i % 2 == 0)
                pieces[i] = ShapePiece(pieces[i]);
            else if (pieces[i][1] != '/')
                openTags.Push(i);
            else if (openTags.TryPop(out var opening))
                (pieces[opening], pieces[i]) = (pieces[i], pieces[opening]);
        }
        return string.Concat(pieces.Reverse().Select(PreserveBack)).Replace(" , ", "،");
    }

    public string PreservePrepare(string text)
    {
        _preserve.Clear();
        return Preserved.Replace(
            text,
            match =>
            {
                _preserve.Add(match.Value);
                return PreservePrefix + NumToString(_preserve.Count - 1);
            }
        );
    }

    public string PreserveBack(string text) =>
        Marker.Replace(
            text,
            marker =>
                _preserve.Where((_, index) => NumToString(index) == marker.Groups[1].Value).FirstOrDefault(marker.Value)
        );

    private static string ShapePiece(string piece)
    {
        piece = ArabicShaper.Shape(piece);
        piece = OpeningAfterDigit.Replace(piece, ")");
        piece = ClosingBeforeDigit.Replace(piece, "(").Replace("%(", "(%");
        return Colon.Replace(Exclamation.Replace(piece, "$1$3$2$4"), "$1$3$2$4");
    }
}
