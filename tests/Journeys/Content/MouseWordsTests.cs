/*
 * Reads the English texts straight from the content folder, without starting the game, and fails
 * with the key and value of each text that contains a touch word.
 */
using System.Text.RegularExpressions;
using LocalServer.Configuration;

namespace Journeys.Content;

public sealed partial class MouseWordsTests
{
    [Fact]
    public void EnglishTextsSpeakOfClicksAndDragsNotOfFingers()
    {
        var texts = new LanguagePacks(Path.Combine(Application.ContentFolder, "texts")).TextsOf("en");

        var touchWords = texts
            .Where(text => TouchWord().IsMatch(text.Value))
            .Select(text => $"{text.Key}: {text.Value}");

        Assert.Empty(touchWords);
    }

    /// <summary>
    /// Whole words in either case match: "Tap" does, "tape" does not. A form missing from the list,
    /// such as "swipers", passes.
    /// </summary>
    [GeneratedRegex(@"\b(tap|taps|tapped|tapping|swipe|swipes|swiped|swiping)\b", RegexOptions.IgnoreCase)]
    private static partial Regex TouchWord();
}
