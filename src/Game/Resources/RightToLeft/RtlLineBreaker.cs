using System.Text.RegularExpressions;

namespace Game.UI.Components;

/// <summary>Breaks text that is already in drawing order, whose first words are therefore at the end of each line.</summary>
public static class RtlLineBreaker
{
    private static readonly Regex SpriteTag = new(@"<sprite=(\d+)>");
    private static readonly Regex ColoredSpriteTag = new(@"<sprite=(\d+) color=(#[a-zA-Z0-9]+)>");
    private static readonly Regex PreparedSpriteTag = new(@"_sprite_(\d+)_");
    private static readonly Regex PreparedColoredSpriteTag = new(@"_sprite_(\d+)_(#[a-zA-Z0-9]+)_");
    private static readonly Regex Word = new(@"[^ \n]+");

    public static string Break(string text, Func<string, bool> fitsInLine)
    {
        if (fitsInLine(text))
            return text;

        var lines = PutTagsAroundEachWord(PrepareSpriteTags(text))
            .Split('\n')
            .SelectMany(line => BreakLine(line.Split(' '), chunk => fitsInLine(UnprepareSpriteTags(chunk))));
        return UnprepareSpriteTags(string.Join('\n', lines));
    }

    /// <summary>Gives each word the tags that are open around it, so that no break splits a tagged span.</summary>
    public static string PutTagsAroundEachWord(string text)
    {
        var pieces = ArabicLocalizationStringProvider.Tag.Split(text);
        var opening = TagsInForce(pieces, tag => tag[1] != '/');
        var closing = TagsInForce(pieces.Reverse(), tag => tag[1] == '/');
        closing.Reverse();

        return string.Concat(
            opening
                .Zip(closing)
                .Select(
                    (tags, index) =>
                        Word.Replace(
                            pieces[2 * index],
                            word => string.Concat(tags.First.Reverse()) + word.Value + string.Concat(tags.Second)
                        )
                )
        );
    }

    /// <summary>For each text piece, the tags met and not yet matched, innermost first.</summary>
    private static List<string[]> TagsInForce(IEnumerable<string> pieces, Func<string, bool> begins)
    {
        List<string[]> inForce = [];
        var tags = new Stack<string>();
        foreach (var (index, piece) in pieces.Index())
        {
            if (index % 2 == 0)
                inForce.Add([.. tags]);
            else if (begins(piece))
                tags.Push(piece);
            else
                tags.TryPop(out _);
        }
        return inForce;
    }

    private static IEnumerable<string> BreakLine(string[] words, Func<string, bool> fits)
    {
        for (var end = words.Length; end > 0; )
        {
            var start = end - 1;
            while (start > 0 && fits(string.Join(' ', words[(start - 1)..end])))
                start--;
            yield return string.Join(' ', words[start..end]);
            end = start;
        }
    }

    // A sprite tag has no closing tag and may hold a space, so it passes for a word while the text is broken.
    private static string PrepareSpriteTags(string text) =>
        ColoredSpriteTag.Replace(SpriteTag.Replace(text, "_sprite_$1_"), "_sprite_$1_$2_");

    private static string UnprepareSpriteTags(string text) =>
        PreparedSpriteTag.Replace(PreparedColoredSpriteTag.Replace(text, "<sprite=$1 color=$2>"), "<sprite=$1>");
}
