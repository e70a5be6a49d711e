namespace Game.UI.Windows;

/// <summary>One entry of a support conversation: who wrote it, when, and the text, drawn as it was typed.</summary>
public partial class FAQItemBaseView : BehaviourComponent
{
    protected TextOverride? _label;
    protected TextOverride? _dateTime;
    protected TtfTextOverride? _message;

    public int MessageId { get; private set; }

    public string From { get; private set; } = "";

    public virtual void SetData(FAQMessageItemEntity entry)
    {
        MessageId = entry.MessageId;
        From = entry.From;
        _message?.Text = entry.Message;
        _dateTime?.Text = entry.DateTime;
        _label?.Text = entry.Label;
    }
}

/// <summary>The ticket's question with its topic; its label carries the ticket's number.</summary>
public sealed partial class FAQItemQuestionView : FAQItemBaseView
{
    private TtfTextOverride? _title;
    private Node? _titleContainer;

    public override void SetData(FAQMessageItemEntity entry)
    {
        base.SetData(entry);
        _title?.Text = entry.Title;
        _titleContainer?.SetActive(entry.ShowTitle);
    }
}

/// <summary>An answer of support.</summary>
public sealed partial class FAQItemAnswerView : FAQItemBaseView;

/// <summary>A message of the player.</summary>
public sealed partial class FAQItemMessageView : FAQItemBaseView;
