/*
 * Shows one SearchClanItemModel in a list row and reports presses of its info button.
 * SearchClanView takes rows from the list's pool, sets Row and Model, and clears Model when the
 * results go, so nothing about a clan may be kept outside the model.
 */
namespace Game.UI.Windows;

/// <summary>A row of the search's results, reused as the list scrolls; its button opens the clan.</summary>
public sealed partial class SearchClanItemView : BehaviourWithModel<SearchClanItemModel>, IDynamicScrollItem
{
    /// <summary>
    /// Used both by the template and by Height, so the drawn row and the size given to the list
    /// agree.
    /// </summary>
    public const float ROW_HEIGHT = 124;

    private GerbView _gerb;
    private TtfTextOverride _name;
    private TextOverride _region;
    private TextOverride _rating;
    private TextOverride _membersTitle;
    private TextOverride _membersValue;
    private ButtonBehaviour _infoButton;
    private ImageOverride _back;

    public OneListener<int> INFO_CLICK { get; } = new();

    /// <summary>
    /// 0 while the row has no model.
    /// </summary>
    public int ClanId => Model?.ClanId ?? 0;

    public ClanType Type => Model?.Type ?? ClanType.Open;

    public int Row { get; set; }

    public float Height => ROW_HEIGHT;

    /// <summary>
    /// ClanId is read at the press, not when the listener is added, so a reused row reports the
    /// clan it shows now.
    /// </summary>
    protected override void OnEnable() => _infoButton.AddClickListener(WhileEnabled, () => INFO_CLICK.Invoke(ClanId));

    protected override void OnModelChanged(SearchClanItemModel model)
    {
        _gerb.Model = model.Icon;
        _name.Text = model.Name;
        _region.Text = model.Country;
        _rating.Text = model.Rating;
        _membersTitle.Text = model.MembersTitle;
        _membersValue.Text = model.MembersValue;
        _back.AsyncSprite = model.Back;
    }
}
