/*
 * Asks support for the tickets and turns the answer into rows. OnShow starts the spinner and the
 * request; GetQuestionListCallback stops the spinner, maps each ticket's state to a look and its
 * time to a date, and passes the rows to the view. A click on a row comes back through ITEM_CLICK,
 * sends a read request for the ticket and opens the answer window.
 */
using System.Globalization;

namespace Game.UI.Windows;

/// <summary>The third tab of the help window: the player's tickets, asked for anew each time the tab shows.</summary>
public sealed class QuestionsListMediator : AsyncTabItemMediator<QuestionsListView>
{
    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private SupportManager _supportManager;

    [Inject]
    private BackOfficeAnalyticsManager _backOfficeAnalyticsManager;

    public override void Mediate(AsyncTabItemView view)
    {
        base.Mediate(view);
        // Subscribed here for WhileMediated and not in OnShow, so repeated showings do not add
        // further handlers.
        Target.ITEM_CLICK.Subscribe(WhileMediated, ViewOnItemClick);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Turned on before the request, so a callback that came at once could still turn it off.
        ActiveSpinner = true;
        _supportManager.GetMessageList_Request(GetQuestionListCallback);
        _backOfficeAnalyticsManager.SendOpenWindow(
            BackOfficeWindowType.SupportMyQuestions,
            BackOfficeWindowSourceType.Lobby
        );
    }

    protected override void OnHide()
    {
        base.OnHide();
        // The rows stay as they are until the next SetData; the empty-list text alone is blanked.
        Target.EmptyText = "";
    }

    /// <summary>
    /// Matching is exact, case included: "answered" gives the key "faq_answer_new" in green with
    /// the sprite "faq_state_answer". Null or an unknown state gives an empty key and sprite name
    /// in white.
    /// </summary>
    public static (string Key, Color Color, string Sprite) StateLook(string? state) =>
        state switch
        {
            SPMessageState.Scheduled => ("faq_answer_consid", ColorConstants.kYellowStatus, "faq_state_pink"),
            SPMessageState.Answered => ("faq_answer_new", ColorConstants.kGreenStatus, "faq_state_answer"),
            SPMessageState.Closed => ("faq_answer_close", ColorConstants.kGrayStatus, "faq_state_gray"),
            SPMessageState.Read => ("faq_answer_seen", ColorConstants.kBlueStatus, "faq_state_violet"),
            _ => ("", Color.White, ""),
        };

    /// <summary>The day a ticket was filed, in UTC, day first, with the separator of the language's dates.</summary>
    public static string TicketDate(int createTime, string? language) =>
        DateTime.UnixEpoch.AddSeconds(createTime).ToString("dd/MM/yyyy", TimeFormatManager.CultureOf(language));

    private void GetQuestionListCallback(SupportManager.GetMessageListRecord? record)
    {
        // A late answer after the tab was left is dropped; the next showing asks again.
        if (!IsShown)
            return;

        ActiveSpinner = false;
        // A missing record ends the wait but leaves the view's rows untouched; a record without a
        // list counts as no tickets and shows the empty text.
        if (record is null)
            return;

        var tickets = record.messageList ?? [];
        List<QuestionsListItemEntity> items = [];
        foreach (var (row, ticket) in tickets.Index())
        {
            var (key, color, sprite) = StateLook(ticket.state);
            items.Add(
                new QuestionsListItemEntity(
                    ticket.id,
                    ticket.title,
                    Localize(key),
                    color,
                    _spriteManager.GetSprite(sprite),
                    TicketDate(ticket.createTime, _localizationManager.Language),
                    Localize("open"),
                    row % 2 == 0
                )
            );
        }
        Target.SetData(new QuestionsListEntity(items.Count == 0, Localize("faq_no_questions"), items));
    }

    /// <summary>
    /// The window opens right after the read request is issued, without waiting for its outcome.
    /// </summary>
    private void ViewOnItemClick(int id, string title)
    {
        _supportManager.ReadTicket_Request(id, null);
        _windowsManager.ForceOpen(WindowId.FAQ_ANSWER, new FAQAnswerWindowData(id, title));
    }
}
