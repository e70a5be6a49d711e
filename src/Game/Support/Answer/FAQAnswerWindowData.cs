/*
 * Carries a ticket's id and title into the window, and the prepared texts and entries from the
 * mediator to the view.
 */
namespace Game.UI.Windows;

public sealed class FAQAnswerWindowData(int dialogId, string title) : WindowData
{
    public int DialogId => dialogId;

    public string Title => title;
}

public enum FAQMessageType
{
    Question,
    Answer,
    Message,
}

/// <summary>
/// Label and DateTime arrive localized and formatted. MessageId is 0 for a reply just typed.
/// </summary>
public sealed record FAQMessageItemEntity(
    int DialogId,
    int MessageId,
    string From,
    string Label,
    string DateTime,
    string Title,
    bool ShowTitle,
    string Message,
    FAQMessageType Type
);

public sealed record FAQAnswerWindowEntity(
    int DialogId,
    string InputPlaceholder,
    string InputHint,
    string SendButtonLabel,
    bool SendButtonEnable,
    IReadOnlyList<FAQMessageItemEntity> Items
);
