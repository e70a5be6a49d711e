/*
 * Shows one ticket from its entity and reports a click on its button with the ticket's id and
 * title, which travel through QuestionsListView to the mediator that opens the answer.
 */
using System.Globalization;

namespace Game.UI.Windows;

/// <summary>One of the player's tickets: its number, topic, state and date, and a button that opens it.</summary>
public sealed partial class QuestionsListItemView : ListeningComponent
{
    private readonly OneListener<int, string> _onClickListener = new();
    private TtfTextOverride _title;
    private TextOverride _status;
    private ImageOverride _statusImage;
    private TextOverride _idLabel;
    private TextOverride _date;
    private ButtonLabel _buttonOpen;
    private Node _evenObject;
    private Node _backLight;

    public OneListener<int, string> CLICK => _onClickListener;

    public int DialogId { get; private set; }

    public void SetData(QuestionsListItemEntity entry)
    {
        DialogId = entry.DialogId;
        // The invariant culture keeps the ticket's number free of the current culture's
        // formatting.
        _idLabel.Text = entry.DialogId.ToString(CultureInfo.InvariantCulture);
        _title.Text = entry.Title;
        _status.Text = entry.Status;
        _date.Text = entry.Date;
        _buttonOpen.Text = entry.ButtonText;
        _status.Color = entry.StatusColor;
        _statusImage.AsyncSprite = entry.StatusImage;
        // Both tiles are set on each call, since a pooled row may still show the other one from
        // its last use.
        _evenObject.SetActive(entry.Even);
        _backLight.SetActive(!entry.Even);
    }

    protected override void Listen(Lifetime whileEnabled) => _buttonOpen.AddClickListener(whileEnabled, OnClick);

    private void OnClick() => CLICK.Invoke(DialogId, _title.Text);
}
