/*
 * Runs one support conversation between the window's view and the support manager. On show it
 * requests the ticket's messages behind a spinner, and the callback turns them into entries for
 * the view. A reply is checked, shown at once and then sent; if the sending fails, the bubble is
 * removed and the text goes back into the field. The _displayed flag ties these steps together:
 * answers that arrive after the window was hidden do not touch the view.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Game.UI.Windows;

/// <summary>Shows a ticket's messages and sends the player's replies.</summary>
public sealed class FAQAnswerWindowChildMediator : AsyncLoadChildMediator
{
    /// <summary>
    /// Exclusive, unlike the maximum: a text of exactly 2 counted characters is refused, one of 3
    /// passes.
    /// </summary>
    public const int MIN_TEXT_LENGTH = 2;
    public const int MAX_TEXT_LENGTH = 1000;

    /// <summary>
    /// Blanks serves only to count characters, so a long text full of spaces may exceed 1000 in raw
    /// length and still be valid. Runs shapes the text that is sent.
    /// </summary>
    private static readonly Regex Blanks = new(GameConstants.SingleLineBreakRegex);
    private static readonly Regex Runs = new(GameConstants.LineBreakRegex);

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private SupportManager _supportManager;

    [Inject]
    private ITextNotificationManager _notificationManager;

    private bool _displayed;

    private FAQAnswerWindowData Data => (FAQAnswerWindowData)WindowData!;

    private FAQAnswerWindowChildView Target => (FAQAnswerWindowChildView)View!;

    /// <summary>From 3 to 1000 characters that are neither blanks nor line breaks.</summary>
    public static bool IsValid(string text) =>
        Blanks.Replace(text, "").Length is > MIN_TEXT_LENGTH and <= MAX_TEXT_LENGTH;

    public override void Mediate(AcyncLoadChildView view)
    {
        base.Mediate(view);
        // Both subscriptions last as long as the mediation, so they need no removal by hand.
        Target.SEND_CLICK.Subscribe(WhileMediated, OnSend);
        Target.INPUT_CHANGE.Subscribe(WhileMediated, OnInputChange);
        Target.SetInputValidation(TextsUtilites.InputValidator);
    }

    protected override void OnShow()
    {
        // A repeated show without a hide between must not request the messages again, which would
        // rebuild the list and drop a reply still on its way.
        if (_displayed)
            return;

        ShowSpinner = true;
        _supportManager.GetMessage_Request(Data.DialogId, GetChatMessagesCallback);
        _displayed = true;
    }

    /// <summary>
    /// Lowering the flag makes callbacks still pending skip the view, whose entries go back to
    /// their pools here.
    /// </summary>
    public override void HideStart()
    {
        ShowSpinner = false;
        Target.Clear();
        _displayed = false;
    }

    private string Localize(string key) => _localizationManager.Get(key);

    private void GetChatMessagesCallback(SupportManager.GetMessageRecord? record)
    {
        if (!_displayed)
            return;

        ShowSpinner = false;
        if (record is null)
            return;

        List<FAQMessageItemEntity> items = [];
        // Position outranks the sender: the first message is the question whatever its type, and
        // only later ones are split into the player's and support's. A missing list counts as
        // empty and still fills in the texts of the form.
        foreach (var (index, message) in (record.messages ?? []).Index())
        {
            bool isPlayers = message.type == "message";
            var type =
                index == 0 ? FAQMessageType.Question
                : isPlayers ? FAQMessageType.Message
                : FAQMessageType.Answer;
            string label = type switch
            {
                FAQMessageType.Question => Data.DialogId.ToString(CultureInfo.InvariantCulture),
                FAQMessageType.Message => Localize("faq_answer_player"),
                _ => Localize("faq_answer"),
            };
            items.Add(
                new FAQMessageItemEntity(
                    Data.DialogId,
                    message.id,
                    message.from,
                    label,
                    TimeFormatManager.ShortDate(DateTime.UnixEpoch.AddSeconds(message.time)),
                    index == 0 ? Data.Title : "",
                    index == 0 && isPlayers,
                    message.message,
                    type
                )
            );
        }
        Target.SetData(
            new FAQAnswerWindowEntity(
                Data.DialogId,
                Localize("faq_question_hint"),
                Localize("faq_question_desc"),
                Localize("send"),
                false,
                items
            )
        );
    }

    private void OnInputChange() => Target.SendButtonEnable = IsValid(Target.InputText);

    private void OnSend()
    {
        string typed = Target.InputText;
        if (!IsValid(typed))
        {
            _notificationManager.NotifyError(Localize("faq_question_error"));
            return;
        }

        // The first captured group of each match replaces the whole match. The typed text is kept
        // unchanged beside it, so a failed reply returns exactly as the player wrote it.
        string text = Runs.Replace(typed, "$1");
        // Shown before support answers; the returned view is the handle by which TakeBack can
        // remove this very bubble. Its message id is 0, as none is known yet.
        var shown = Target.AddMessage(
            new FAQMessageItemEntity(
                Data.DialogId,
                0,
                "",
                Localize("faq_answer_player"),
                TimeFormatManager.ShortDate(Time.UtcNow),
                "",
                false,
                text,
                FAQMessageType.Message
            )
        );
        Target.InputText = "";
        // Copied now because the callbacks run later, when the window may hold another ticket.
        int dialog = Data.DialogId;
        // Only the request gets the escaped text; the bubble shows it plain.
        _supportManager.SetMessage_Request(
            dialog,
            Uri.EscapeDataString(text),
            record =>
            {
                // Anything but status 1 counts as a failure. A null record takes the message back
                // without a toast, a refusal with one.
                if (record?.setMessage is not { status: 1 })
                    TakeBack(dialog, shown, typed, toast: record is not null);
            },
            () => TakeBack(dialog, shown, typed, toast: true)
        );
    }

    // A message that support refused or never received is not left looking sent: it comes back into the field.
    private void TakeBack(int dialog, FAQItemBaseView shown, string typed, bool toast)
    {
        if (toast)
            _notificationManager.NotifyError(Localize("support_message_not_sent"));
        // The toast appears even when the window is closed, but the bubble belongs to this
        // conversation alone and is left be once it is gone.
        if (!_displayed || Data.DialogId != dialog)
            return;

        Target.RemoveMessage(shown);
        // Text the player has begun meanwhile is not overwritten.
        if (Target.InputText.Length == 0)
            Target.InputText = typed;
    }
}
