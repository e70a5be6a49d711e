/*
 * Pins down the text rules of the support windows: how a question's length is counted and its text
 * prepared for sending, when a reply is long enough, and how a ticket's date reads.
 */
using Game.UI.Windows;

namespace Game.Tests.Support;

public sealed class SupportTextTests
{
    /// <summary>
    /// A lone blank or line break counts as one symbol, but a run of them adds nothing: one break
    /// between "ab" and "c" gives 4, two give 3.
    /// </summary>
    [Theory]
    [InlineData("ab\n\nc", 3)]
    [InlineData("ab\nc", 4)]
    [InlineData("a  b", 2)]
    [InlineData("a b", 3)]
    public void RunsOfBlanksOrLineBreaksCountNothingInAQuestion(string text, int count) =>
        Assert.Equal(count, AskQuestionMediator.AvailableSymbolCount(text));

    [Fact]
    public void AQuestionIsSentWithItsRunsCollapsedItsEndsTrimmedAndEscaped() =>
        Assert.Equal(
            "Lost%20%3Cgold%3E%0Aand%20%26%20more",
            AskQuestionMediator.Prepare("\n\n  Lost   <gold>\n\n\nand & more  ")
        );

    [Theory]
    [InlineData("a b c", true)]
    [InlineData("a \n b", false)]
    [InlineData("abc", true)]
    public void AReplyNeedsThreeCharactersBesidesBlanksAndLineBreaks(string text, bool isValid) =>
        Assert.Equal(isValid, FAQAnswerWindowChildMediator.IsValid(text));

    /// <summary>
    /// Times are Unix seconds read as UTC, so one second before midnight still gives the day that
    /// is ending; the language picks the separator.
    /// </summary>
    [Theory]
    [InlineData(0, "en", "01/01/1970")]
    [InlineData(86400, "en", "02/01/1970")]
    [InlineData(1767225600 - 1, "en", "31/12/2025")]
    [InlineData(86400, "de", "02.01.1970")]
    public void ATicketShowsTheDayItWasFiledDayFirst(int createTime, string language, string shown) =>
        Assert.Equal(shown, QuestionsListMediator.TicketDate(createTime, language));
}
