/*
 * Checks, counts and sends the player's question, keeping the typed texts outside the view.
 * Showing the tab fills the form from the saved texts, and each input change writes them back and
 * refreshes the button and the counts. Sending checks the lengths again, passes the prepared texts
 * to SupportManager and leaves the rest to a callback: an accepted answer empties the saved texts,
 * a failed one leaves them.
 */
using System.Text.RegularExpressions;

namespace Game.UI.Windows;

/// <summary>
/// Files a new question. The texts survive switching tabs and reopening the window, and clear once support accepts the
/// ticket.
/// </summary>
public sealed class AskQuestionMediator : AsyncTabItemMediator<AskQuestionView>
{
    /// <summary>
    /// Exclusive, unlike the two upper limits: with 2 here a text needs at least 3 counted
    /// characters, so "ab" fails and "abc" passes.
    /// </summary>
    public const int MIN_TEXT_LENGTH = 2;
    public const int MAX_TITLE_LENGTH = 100;
    public const int MAX_DESCRIPTION_LENGTH = 1000;

    /// <summary>
    /// The count deletes each match while Prepare puts back group 1, so the pattern needs a first
    /// capture group that holds what should remain of a run.
    /// </summary>
    private static readonly Regex Runs = new(GameConstants.LineBreakRegex);

    [Inject]
    private SupportManager _supportManager;

    [Inject]
    private ITextNotificationManager _notificationManager;

    [Inject]
    private BackOfficeAnalyticsManager _backOfficeAnalyticsManager;

    public string SavedTitleInput { get; private set; } = "";

    public string SavedDescriptionInput { get; private set; } = "";

    public bool TitleValid => AvailableSymbolCount(Target.TitleInputText) is > MIN_TEXT_LENGTH and <= MAX_TITLE_LENGTH;

    public bool DescriptionValid =>
        AvailableSymbolCount(Target.DescriptionInputText) is > MIN_TEXT_LENGTH and <= MAX_DESCRIPTION_LENGTH;

    /// <summary>The length without runs of blanks or of line breaks: a single one counts, two in a row count nothing.</summary>
    public static int AvailableSymbolCount(string text) => Runs.Replace(text, "").Length;

    /// <summary>Runs collapsed to one, the ends trimmed, and escaped for the query.</summary>
    public static string Prepare(string text) => Uri.EscapeDataString(Runs.Replace(text, "$1").Trim());

    public override void Mediate(AsyncTabItemView view)
    {
        base.Mediate(view);
        SavedTitleInput = SavedDescriptionInput = "";
        Target.SetInputValidation(TextsUtilites.InputValidator);
    }

    protected override void OnShow()
    {
        base.OnShow();
        Target.SEND.Subscribe(WhileShown, OnSend);
        Target.INPUT_CHANGE.Subscribe(WhileShown, OnInputChange);
        // The form is filled first, since the validity and the counts below are read back from its
        // inputs.
        Target.SetData(CreateEntity());
        Target.SendButtonEnable = TitleValid && DescriptionValid;
        ShowCounts();
        _backOfficeAnalyticsManager.SendOpenWindow(
            BackOfficeWindowType.SupportAnswer,
            BackOfficeWindowSourceType.Lobby
        );
    }

    protected override void OnHide()
    {
        base.OnHide();
        Target.Clear();
    }

    private AskQuestionEntity CreateEntity() =>
        new(
            Localize("faq_topic"),
            SavedTitleInput,
            Localize("faq_topic_hint"),
            Localize("faq_topic_desc"),
            Localize("faq_question"),
            SavedDescriptionInput,
            Localize("faq_question_hint"),
            Localize("faq_question_desc"),
            Localize("send")
        );

    private void ShowCounts() =>
        Target.ShowCounts(
            AvailableSymbolCount(Target.TitleInputText),
            MAX_TITLE_LENGTH,
            AvailableSymbolCount(Target.DescriptionInputText),
            MAX_DESCRIPTION_LENGTH
        );

    private void OnInputChange()
    {
        Target.SendButtonEnable = TitleValid && DescriptionValid;
        ShowCounts();
        SavedTitleInput = Target.TitleInputText;
        SavedDescriptionInput = Target.DescriptionInputText;
    }

    /// <summary>
    /// The topic is checked before the question, so when both are wrong only the topic's error
    /// shows. The limits apply to the counted length, not to the escaped text that Prepare makes,
    /// which may be longer.
    /// </summary>
    private void OnSend()
    {
        if (!TitleValid)
        {
            _notificationManager.NotifyError(Localize("faq_topic_error"));
            return;
        }
        if (!DescriptionValid)
        {
            _notificationManager.NotifyError(Localize("faq_question_error"));
            return;
        }

        _supportManager.SetMessageList_Request(
            FaqTypes.proposal,
            Prepare(Target.TitleInputText),
            Prepare(Target.DescriptionInputText),
            SetMessageList_Callback,
            OnNoAnswer
        );
    }

    private void SetMessageList_Callback(SupportManager.SetMessageListRecord? record)
    {
        // Without an answer body nothing changes: the texts stay and no notice is shown.
        if (record?.setMessageList is not { } answer)
            return;

        // Status 1 is the one value taken as accepted; with another the typed texts stay in place.
        if (answer.status != 1)
        {
            Log.Error(Channel.Log, "SetMessageList_Callback(). Answer sended ERROR");
            return;
        }

        // Emptied before SetData, because CreateEntity reads these two. A form hidden by now is
        // left alone and takes the empty texts at its next OnShow.
        SavedTitleInput = SavedDescriptionInput = "";
        if (Target.Node.IsActiveInHierarchy)
            Target.SetData(CreateEntity());
        // The form only empties itself, which alone reads as if the question were lost.
        _notificationManager.NotifyInfo(Localize("faq_question_sent"));
    }

    // Support could not be reached: the texts stay for another try.
    private void OnNoAnswer() => _notificationManager.NotifyError(Localize("support_unreachable"));
}
