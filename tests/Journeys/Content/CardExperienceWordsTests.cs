using System.Text.RegularExpressions;
using LocalServer.Configuration;

namespace Journeys.Content;

/// <summary>
/// What raises a figure's card is called card experience on every screen: the chest's contents, the clan chest, the
/// profile's counts and the guide's lines. Other words for it ("potions", "cards" handed out by chests) left players
/// wondering whether these were three different things.
/// </summary>
public sealed partial class CardExperienceWordsTests
{
    public static TheoryData<string, string> OtherNames =>
        new()
        {
            {
                "en",
                @"\bpotions?\b|\bnew cards\b|\bcards donated\b|\benough cards\b|\bmore cards\b|\bcards from chests\b"
            },
            {
                "de",
                @"\bTr(a|ä)nke?s?\b|\bneue Karten\b|\bGespendete Karten\b|\bgenug Karten\b|\bmehr Karten\b|\bKarten aus Truhen\b"
            },
            {
                "ar",
                @"جرعات|الجرعة|بطاقات جديدة|(?<!خبرة )البطاقات المتبرَّع بها|(?<!خبرة )بطاقات أكثر|البطاقات التي في الصناديق"
            },
        };

    [Theory]
    [MemberData(nameof(OtherNames))]
    public void CardExperienceGoesByOneName(string language, string otherNames)
    {
        var texts = new LanguagePacks(Path.Combine(Application.ContentFolder, "texts")).TextsOf(language);
        var pattern = new Regex(otherNames, RegexOptions.IgnoreCase);

        var misnamed = texts.Where(text => pattern.IsMatch(text.Value)).Select(text => $"{text.Key}: {text.Value}");

        Assert.Empty(misnamed);
    }

    [Fact]
    public void TheClanMembersChatSpeaksOfCardExperienceToo()
    {
        var misnamed = LocalServer.Clans.ClanData.Load().Bots.Lines.Where(line => PotionWord().IsMatch(line));

        Assert.Empty(misnamed);
    }

    [GeneratedRegex(@"\bpotions?\b", RegexOptions.IgnoreCase)]
    private static partial Regex PotionWord();
}
