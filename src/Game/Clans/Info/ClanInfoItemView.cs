/*
 * Shows one ClanInfoItemModel and reports clicks on the row. Fill writes the whole row anew,
 * including which of two alternatives is visible: a medal or a plain place, and the online or the
 * offline panel. It also keeps the member's id, which the click handler sends with the row's
 * height.
 */
namespace Game.UI.Windows;

/// <summary>A member row: place, avatar, name and role, the week's donations, rating and when last seen.</summary>
public sealed partial class ClanInfoItemView : BehaviourComponent
{
    public const float ROW_HEIGHT = 124;

    private TtfTextOverride _name;
    private TextOverride _role;
    private TextOverride _rating;
    private TextOverride _position;
    private TextOverride _online;
    private TextOverride _offline;
    private TextOverride _donateLabel;
    private TextOverride _donateValue;
    private ImageOverride _avatar;
    private ImageOverride _back;
    private ImageOverride _medal;
    private TextOverride _medalPlace;
    private Node _prize;
    private Node _onlinePanel;
    private Node _offlinePanel;
    private ButtonBehaviour _button;

    /// <summary>The member's id and the row's height in the world.</summary>
    public OneListener<int, float> ON_CLICK { get; } = new();

    public int Row { get; set; }

    public int PlayerId { get; private set; }

    public void Fill(ClanInfoItemModel model)
    {
        PlayerId = model.PlayerId;
        _name.Text = model.PlayerName;
        _role.Text = model.ClanRole;
        _donateLabel.Text = model.DonateLabel;
        _donateValue.Text = model.DonateValue;
        _rating.Text = model.Rating;
        // Exactly one of the two panels is active, and both are set because the row may have shown
        // another member before.
        _onlinePanel.SetActive(model.IsOnline);
        _offlinePanel.SetActive(!model.IsOnline);
        _online.Text = model.OnlineText;
        _offline.Text = model.OfflineText;
        _avatar.AsyncSprite = model.Icon;
        _back.AsyncSprite = model.BackImage;
        // The place is written to both labels and one is shown: place 2 appears on its medal,
        // place 4 as a plain number.
        _position.Node.SetActive(!model.HasMedal);
        _position.Text = model.Position;
        _prize.SetActive(model.HasMedal);
        _medal.AsyncSprite = model.MedalIconImage;
        _medalPlace.Text = model.Position;
    }

    /// <summary>
    /// The id and the height are read at the click, so a row that was refilled or moved reports its
    /// present member and position.
    /// </summary>
    protected override void OnEnable() =>
        _button.AddClickListener(WhileEnabled, () => ON_CLICK.Invoke(PlayerId, Node.Position.Y));
}
