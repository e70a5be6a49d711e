using System.Text;
using System.Text.RegularExpressions;

namespace Game.Managers;

/// <summary>Joins Arabic letters into their presentation forms and puts a line into the order in which it is drawn.</summary>
public static class ArabicShaper
{
    private const char Lam = 'ل';
    private const char Tatweel = 'ـ';

    /// <summary>The alefs that form one ligature with a lam before them, in the order of those ligatures.</summary>
    private const string Alefs = "آأإا";
    private const char FirstLamAlef = '\uFEF5';

    private static readonly Regex Diacritics = new(@"[\u064B-\u065F\u0670]");

    private static readonly Dictionary<char, Forms> Letters = BuildLetters();

    /// <summary>Diacritics are dropped; runs of other letters and of digits stay readable from left to right.</summary>
    public static string Shape(string text) => Reorder(Join(Diacritics.Replace(text, "")));

    private static string Join(string text)
    {
        var joined = new StringBuilder(text.Length);
        var joinsPrevious = false;
        for (var i = 0; i < text.Length; i++)
        {
            var next = i + 1 < text.Length ? text[i + 1] : ' ';
            if (text[i] == Lam && Alefs.Contains(next))
            {
                joined.Append((char)(FirstLamAlef + 2 * Alefs.IndexOf(next) + (joinsPrevious ? 1 : 0)));
                joinsPrevious = false;
                i++;
            }
            else if (Letters.TryGetValue(text[i], out var forms))
            {
                var joinsNext = forms.JoinsNext && (next == Tatweel || Letters.GetValueOrDefault(next).JoinsPrevious);
                joined.Append(forms.Choose(joinsPrevious, joinsNext));
                joinsPrevious = joinsNext;
            }
            else
            {
                joined.Append(text[i]);
                joinsPrevious = text[i] == Tatweel;
            }
        }
        return joined.ToString();
    }

    // Each line is a paragraph of its own that reads from right to left.
    private static string Reorder(string text) =>
        string.Join('\n', text.Split('\n').Select(line => Bidi.Reorder(line, rightToLeft: true)));

    private static Dictionary<char, Forms> BuildLetters()
    {
        // The alphabet's forms follow one another from U+FE80; each digit tells how many a letter has.
        const string alphabet = "ءآأؤإئابةتثجحخدذرزسشصضطظعغفقكلمنهوىي";
        const string formCounts = "122224242444442222444444444444444224";

        var letters = new Dictionary<char, Forms>
        {
            ['پ'] = new('\uFB56', 4),
            ['چ'] = new('\uFB7A', 4),
            ['ژ'] = new('\uFB8A', 2),
            ['ک'] = new('\uFB8E', 4),
            ['گ'] = new('\uFB92', 4),
            ['ی'] = new('\uFBFC', 4),
        };
        var isolated = '\uFE80';
        foreach (var (letter, count) in alphabet.Zip(formCounts.Select(digit => digit - '0')))
        {
            letters[letter] = new Forms(isolated, count);
            isolated += (char)count;
        }
        return letters;
    }

    /// <summary>A letter's forms lie in a row: isolated, final, and for those that join onwards, initial and medial.</summary>
    private readonly record struct Forms(char Isolated, int Count)
    {
        public bool JoinsPrevious => Count > 1;

        public bool JoinsNext => Count == 4;

        public char Choose(bool joinsPrevious, bool joinsNext) =>
            (char)(Isolated + (joinsPrevious && JoinsPrevious ? 1 : 0) + (joinsNext ? 2 : 0));
    }
}
