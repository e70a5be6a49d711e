/*
 * Plays a support question through its life in the game's windows: the form is filled and sent,
 * the question is listed, its answer read and replied to. The tests start from OnAskTab, which
 * hands over a running game that the caller must dispose, and go on through Write and
 * OpenMyQuestions. Write adds to what a field already holds, so the order of the calls decides the
 * text. A changed status is looked for after leaving the list's tab and coming back to it.
 */
using Game.UI.Windows;

namespace Journeys.Support;

public sealed class SupportTests
{
    [Fact]
    public void AQuestionIsFiledThenAnsweredThenReadAndCanBeRepliedTo()
    {
        using var game = OnAskTab();
        var ask = game.Find<AskQuestionView>();

        // Two characters are too few for a topic: the button is disabled, yet a tap on it still
        // brings up the topic's error. The "c" written later is added to them and makes "abc",
        // which is enough.
        Write(game, "Topic", "ab");
        // The tags and the ampersand must come back letter for letter in the thread, so a player's
        // text may be neither read as markup nor stripped.
        Write(game, "Question", "My knight <b>vanished</b> & came back");
        Assert.False(game.Named("Send").Get<ButtonLabel>()!.IsEnabled);
        game.Tap(game.Named("Send"));
        game.Step(5);
        Assert.True(game.Shows("faq_topic_error"));

        Write(game, "Topic", "c");
        Assert.True(game.Named("Send").Get<ButtonLabel>()!.IsEnabled);
        HelpTests.Shoot(game, "support-ask-filled");
        game.Tap(game.Named("Send"));
        game.WaitUntil(() => ask.TitleInputText == "" && ask.DescriptionInputText == "");
        // The emptied form alone would read as a lost question.
        game.WaitUntil(() => game.Shows("faq_question_sent"));
        HelpTests.Shoot(game, "support-ask-sent");

        var list = OpenMyQuestions(game);
        Assert.True(game.Shows("faq_answer_consid"));
        Assert.Contains("abc", game.Texts);
        Assert.Single(list.Items);
        // The day on which the clock stands: day first in the list, as the language writes it short in the thread.
        const string Day = "6/2/2025";
        Assert.Contains("02/06/2025", game.Texts);
        HelpTests.Shoot(game, "support-waiting");

        // Before this pause the list shows the question as under consideration; after it the
        // automatic answer is there. The list is left and opened again to see the new status.
        game.Pause(61);
        game.Tap(game.Named("AskTab"));
        game.WaitUntil(() => game.Shows("faq_topic"));
        OpenMyQuestions(game);
        Assert.True(game.Shows("faq_answer_new"));

        game.Tap(game.Named("Open"));
        game.WaitForWindow(WindowId.FAQ_ANSWER);
        // The two entries are the question and the automatic answer; the reply further down makes
        // the third.
        game.WaitUntil(() => game.Find<FAQAnswerWindowChildView>().Entries.Count == 2);
        Assert.Contains("My knight <b>vanished</b> & came back", game.Texts);
        Assert.True(game.Shows("support_auto_answer"));
        // Select is lazy, so the labels' texts are read anew by each assertion that goes through
        // them.
        var thread = game.Find<FAQAnswerWindowChildView>().Node.GetAllInChildren<Label>().Select(label => label.Text);
        // The question is labelled with the ticket's number.
        var question = game.Find<FAQAnswerWindowChildView>().Entries[0];
        Assert.IsType<FAQItemQuestionView>(question);
        // The number has to be the whole text of a label, in plain digits without separators.
        Assert.Contains(
            list.Items[0].DialogId.ToString(System.Globalization.CultureInfo.InvariantCulture),
            question.Node.GetAllInChildren<Label>().Select(label => label.Text)
        );
        Assert.DoesNotContain(game.Player.UserName, thread);
        Assert.Contains(Day, thread);
        // Joined into one string, so that a date pattern left unformatted is found inside a longer
        // label too; the checks above compare whole labels.
        Assert.DoesNotContain("dd/MM", string.Concat(thread));

        Write(game, "Reply", "Thank you!");
        game.Tap(game.Named("Send"));
        game.WaitUntil(() => game.Find<FAQAnswerWindowChildView>().Entries.Count == 3);
        Assert.Equal("", game.Find<FAQAnswerWindowChildView>().InputText);
        game.Wait(1);
        HelpTests.Shoot(game, "support-chat");

        game.PressBack();
        game.WaitForWindow(WindowId.FAQ);
        game.Tap(game.Named("AskTab"));
        game.WaitUntil(() => game.Shows("faq_topic"));
        OpenMyQuestions(game);
        // The reply makes the question wait again, so its status goes back to the one it had
        // before the answer.
        Assert.True(game.Shows("faq_answer_consid"));
    }

    [Fact]
    public void AnAnswerThatIsReadShowsAsSeen()
    {
        using var game = OnAskTab();
        Write(game, "Topic", "Lost gold");
        Write(game, "Question", "Where did it go?");
        game.Tap(game.Named("Send"));
        game.WaitUntil(() => game.Find<AskQuestionView>().TitleInputText == "");
        game.Pause(61);

        OpenMyQuestions(game);
        game.Tap(game.Named("Open"));
        game.WaitForWindow(WindowId.FAQ_ANSWER);
        game.WaitUntil(() => game.Find<FAQAnswerWindowChildView>().Entries.Count == 2);
        // Opening the thread is what marks the answer as read. No reply is written here, so the
        // status becomes seen and not under consideration.
        game.PressBack();
        game.WaitForWindow(WindowId.FAQ);
        game.Tap(game.Named("AskTab"));
        game.WaitUntil(() => game.Shows("faq_topic"));
        OpenMyQuestions(game);

        Assert.True(game.Shows("faq_answer_seen"));
    }

    [Fact]
    public void WithSupportDownThePlayerIsToldAndKeepsTheText()
    {
        using var game = OnAskTab();
        game.Expect("HTTPRequest Error");
        // Set once the form is open, so the way there is not disturbed. The test is on the path's
        // end, with case counting and any query left out.
        game.Wire.FailsToFetch = address => address.AbsolutePath.EndsWith(".php", StringComparison.Ordinal);
        Write(game, "Topic", "Stuck");
        Write(game, "Question", "The market froze.");

        game.Tap(game.Named("Send"));
        game.WaitUntil(() => game.Shows("support_unreachable"));

        var ask = game.Find<AskQuestionView>();
        Assert.Equal(("Stuck", "The market froze."), (ask.TitleInputText, ask.DescriptionInputText));
    }

    /// <summary>
    /// An open window does not yet mean that the form is there, so the topic's caption is awaited
    /// too: callers look up the form's view right after the return.
    /// </summary>
    private static Journey OnAskTab()
    {
        var game = Journey.InLobby();
        game.Tap(game.Find<BattleTabView>().BtnSupport);
        game.WaitForWindow(WindowId.FAQ);
        game.Tap(game.Named("AskTab"));
        game.WaitUntil(() => game.Shows("faq_topic"));
        return game;
    }

    [Fact]
    public void TheFormCountsWhatItTakesAgainstItsLimitsAndKeepsALongPasteWhole()
    {
        using var game = OnAskTab();
        var ask = game.Find<AskQuestionView>();
        Assert.Equal(("0/100", "0/1,000"), (ask.TitleCountText, ask.DescriptionCountText));
        // The hints under the fields name the limits as the counters beside them write them.
        Assert.EndsWith("up to 100.", game.Text("faq_topic_desc"));
        Assert.EndsWith("up to 1,000.", game.Text("faq_question_desc"));

        // Ten characters are typed and nine counted, four letters, one blank and four letters; of
        // the question's six, the two line breaks drop out and leave four.
        Write(game, "Topic", "Lost  gold");
        Write(game, "Question", "ab\n\ncd");
        // A second blank in a row cannot be typed, and a run of two line breaks counts nothing.
        Assert.Equal(("9/100", "4/1,000"), (ask.TitleCountText, ask.DescriptionCountText));
        Assert.True(game.Named("Send").Get<ButtonLabel>()!.IsEnabled);

        // The sentence has 34 characters with its last blank, so 41 of them less the trimmed blank
        // make 1,393, well over the limit.
        string pasted = string.Concat(Enumerable.Repeat("The market froze after a refresh. ", 41)).Trim();
        Write(game, "Question", pasted);
        // The paste lands behind the text already in the field, so the expected count is taken
        // over both, with the mediator's own counting.
        int counted = AskQuestionMediator.AvailableSymbolCount("ab\n\ncd" + pasted);
        Assert.True(counted > 1000);
        Assert.Equal($"{counted:n0}/1,000", ask.DescriptionCountText);
        Assert.Equal("ab\n\ncd" + pasted, ask.DescriptionInputText);
        Assert.Equal(ColorConstants.kRedText, game.LabelWith(ask.DescriptionCountText).Color);
        // The topic is still within its limit, so its counter must keep its colour while the
        // question's turns red.
        Assert.NotEqual(ColorConstants.kRedText, game.LabelWith(ask.TitleCountText).Color);
        Assert.False(game.Named("Send").Get<ButtonLabel>()!.IsEnabled);
        HelpTests.Shoot(game, "support-ask-too-long");
    }

    [Fact]
    public void EnterBeginsANewLineInTheQuestionAndTheLinesStandInTheirOrder()
    {
        using var game = OnAskTab();
        var ask = game.Find<AskQuestionView>();

        Write(game, "Question", "My knight vanished");
        game.PressKey(Key.Enter);
        game.Type("and came back");
        game.Step(2);
        Assert.Equal("My knight vanished\nand came back", ask.DescriptionInputText);

        Assert.True(game.Named("Question").GetInChildren<InputField>()!.IsFocused);
        HelpTests.Shoot(game, "support-ask-two-lines");
        for (int line = 3; line <= 16; line++)
        {
            game.PressKey(Key.Enter);
            game.Type($"line {line}");
        }
        game.Step(2);
        HelpTests.Shoot(game, "support-ask-many-lines");
        // Moves the focus to the other field, so the last picture shows the long text in a field
        // that is no longer being edited.
        game.Tap(game.Named("Topic"));
        game.Step(2);
        HelpTests.Shoot(game, "support-ask-many-lines-away");
    }

    /// <summary>
    /// Waits for the view and then for at least one item, so it can be used only after a question
    /// has been filed; with an empty list the wait is not met.
    /// </summary>
    private static QuestionsListView OpenMyQuestions(Journey game)
    {
        game.Tap(game.Named("MyQuestionsTab"));
        var list = game.WaitFor(() => game.All<QuestionsListView>().FirstOrDefault());
        game.WaitUntil(() => list.Items.Count > 0);
        return list;
    }

    /// <summary>
    /// Taps the field for the focus and types without clearing it, then steps the game so that
    /// counters and buttons can follow before they are checked.
    /// </summary>
    private static void Write(Journey game, string field, string text)
    {
        game.Tap(game.Named(field));
        game.Type(text);
        game.Step(2);
    }
}
