/*
 * Shows a clan from a model and reports taps through listeners, without deciding anything itself.
 * Each model change first switches between spinner and content, then fills the header, fields and
 * buttons, and at last rebuilds the member rows from the pool. The join request line is a separate
 * view with its own model, so it can change without the rows being rebuilt. The controls are
 * assigned by Template, which must have run before a model arrives.
 */
namespace Game.UI.Windows;

/// <summary>One clan: its emblem and fields, the members by rating, and the buttons to join, leave or edit.</summary>
public sealed partial class ClanInfoWindowView : BaseWindowViewWithModel<ClanInfoWindowModel>
{
    /// <summary>
    /// Height of the member list with the button block shown; the larger value below applies when
    /// that block is hidden.
    /// </summary>
    private const float _scrollHeightDefault = 720;
    private const float _scrollHeightBig = 860;

    /// <summary>
    /// Rows on loan from _pool. They go back before each rebuild and when the model is removed.
    /// </summary>
    private readonly PooledRows<ClanInfoItemView> _rows = new();
    private TtfTextOverride _name;
    private TtfTextOverride _description;
    private TextOverride _rating;
    private TextOverride _membersLabel;
    private TextOverride _membersValue;
    private TextOverride _typeLabel;
    private TextOverride _typeValue;
    private TextOverride _requirementLabel;
    private TextOverride _requirementValue;
    private TextOverride _countryLabel;
    private TextOverride _countryValue;
    private TextOverride _donateLabel;
    private TextOverride _donateValue;
    private TextOverride _tagLabel;
    private ButtonLabel _tagButton;
    private ButtonLabel _editButton;
    private ButtonLabel _leaveButton;
    private ButtonLabel _joinButton;
    private GerbView _gerb;
    private ClanInfoRequestView _requestView;
    private RectNode _list;
    private RectNode _scrollArea;
    private ScrollView _scroll;
    private ComponentPoolFactory _pool;
    private Node _content;
    private Node _loading;
    private Node _buttons;

    /// <summary>
    /// The click listeners carry no clan id, so whoever subscribes must know which clan is shown.
    /// </summary>
    public OneListener EDIT_CLICK { get; } = new();
    public OneListener LEAVE_CLICK { get; } = new();
    public OneListener JOIN_CLICK { get; } = new();
    public OneListener CLAN_ID_CLICK { get; } = new();

    /// <summary>A member's id and the row's height in the world.</summary>
    public OneListener<int, float> ITEM_CLICK { get; } = new();

    /// <summary>
    /// Exposed so that the request line can be given its own model.
    /// </summary>
    public ClanInfoRequestView RequestView => _requestView;

    public IReadOnlyList<ClanInfoItemView> Rows => _rows;

    /// <summary>
    /// The button listeners are bound to WhileEnabled, which is why they are added on each enable
    /// and not once at creation.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        _editButton.AddClickListener(WhileEnabled, EDIT_CLICK);
        _leaveButton.AddClickListener(WhileEnabled, LEAVE_CLICK);
        _joinButton.AddClickListener(WhileEnabled, JOIN_CLICK);
        _tagButton.AddClickListener(WhileEnabled, CLAN_ID_CLICK);
    }

    /// <summary>
    /// Gives the rows back to the pool, so none stays on screen for a clan that is no longer shown.
    /// </summary>
    protected override void OnModelRemoved() => _rows.Clear(_pool);

    protected override void OnModelChanged(ClanInfoWindowModel model)
    {
        // Exactly one of the spinner and the content is active.
        _loading.SetActive(!model.IsContentEnabled);
        _content.SetActive(model.IsContentEnabled);
        // Name and rating are set before the early return because the header is visible during
        // loading. Everything below waits for a model change with the content enabled.
        _name.Text = model.ClanName;
        _rating.Text = model.ClanRating;
        if (!model.IsContentEnabled)
            return;

        _description.Text = model.ClanDescription;
        _gerb.Model = model.GerbIcon;
        (_membersLabel.Text, _membersValue.Text) = (model.MembersLabel, model.MembersValue);
        (_typeLabel.Text, _typeValue.Text) = (model.TypeLabel, model.TypeValue);
        (_requirementLabel.Text, _requirementValue.Text) = (model.RatingLabel, model.RatingValue);
        (_countryLabel.Text, _countryValue.Text) = (model.CountryLabel, model.CountryValue);
        (_donateLabel.Text, _donateValue.Text) = (model.DonateLabel, model.DonateValue);
        (_tagLabel.Text, _tagButton.Text) = (model.TagLabel, model.TagValue);
        // The texts are set whether or not a button is shown. Visibility has two levels: a button
        // appears only if its own flag and HasButtonsContent are both true.
        _editButton.Text = model.EditButtonText;
        _leaveButton.Text = model.LeaveButtonText;
        _joinButton.Text = model.JoinButtonText;
        _editButton.Node.SetActive(model.EditButtonEnable);
        _leaveButton.Node.SetActive(model.LeaveButtonEnable);
        _joinButton.Node.SetActive(model.JoinButtonEnable);
        _buttons.SetActive(model.HasButtonsContent);
        // Without the buttons the list grows from 720 to 860 units.
        _scrollArea.Height = model.HasButtonsContent ? _scrollHeightDefault : _scrollHeightBig;
        ReloadRows(model);
    }

    private void ReloadRows(ClanInfoWindowModel model)
    {
        // The old rows must go back first, or the new ones would be appended after them.
        _rows.Clear(_pool);
        foreach (var (index, item) in model.Items.Index())
        {
            var row = _rows.Add(_pool, _list);
            // Zero-based place in Items, so the first member gets 0.
            row.Row = index;
            row.Fill(item);
            // Bound to the time the row is on loan, so a row that is reused does not keep the
            // listener of its earlier use.
            row.ON_CLICK.Subscribe(_rows.WhileLent, ITEM_CLICK.Invoke);
        }
        // 1 is the top, so each model change, even one that alters a single text, scrolls the list
        // back to the start.
        _scroll.VerticalPosition = 1;
    }
}

/// <summary>The line that tells how long the player's join request still lives.</summary>
public sealed partial class ClanInfoRequestView : BehaviourWithModel<ClanInfoRequestModel>
{
    private TextOverride _text;
    private Node _line;

    /// <summary>
    /// The text is written even when the line stays hidden.
    /// </summary>
    protected override void OnModelChanged(ClanInfoRequestModel model)
    {
        _text.Text = model.RequestSendText;
        _line.SetActive(model.RequestSendEnable);
    }
}
