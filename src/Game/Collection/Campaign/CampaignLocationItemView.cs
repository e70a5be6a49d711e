/*
 * Draws one mission from its model and reports taps on it. The page must set Index before Model,
 * because OnModelChanged draws the number from Index, and a tap sends that same number.
 */
namespace Game.UI.Windows;

/// <summary>A mission's mark on the map; the current one is larger and ringed.</summary>
public sealed partial class CampaignLocationItemView : FastBehaviourWithModel<CampaignLocationItemModel>
{
    public const float kCurrentMarkerScale = 1.3f;

    private ButtonBehaviour _btnItem;
    private ImageOverride _imgIcon;
    private RectNode _goCurrent;
    private ImageOverride _imgHeroAvatar;
    private RectNode _goHeroAvatar;
    private TextOverride _numberText;

    /// <summary>Fires with the mission's number.</summary>
    public OneListener<byte> ITEM_CLICKED { get; } = new();

    public int Index { get; set; }

    public bool IsCurrent => Model is { IsCurrent: true };

    public ButtonBehaviour BtnItem => _btnItem;

    /// <summary>
    /// A null model hides the mark, which is how a page with more marks than missions drops the
    /// rest.
    /// </summary>
    protected override void OnApplyModel(CampaignLocationItemModel? model) => Node.SetActive(model is not null);

    protected override void OnModelChanged(CampaignLocationItemModel model)
    {
        _imgIcon.AsyncSprite = model.Icon;
        _goCurrent.SetActive(model.IsCurrent);
        // The current mark grows from 150 to 195 units; the others are set to 1, since a mark can
        // lose its place as the current one.
        Node.LocalScale = new Vector3(model.IsCurrent ? kCurrentMarkerScale : 1);
        _imgHeroAvatar.AsyncSprite = model.HeroAvatar;
        _goHeroAvatar.SetActive(model.HeroAvatar is not null);
        _numberText.Text = $"{Index + 1}";
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _btnItem.AddClickListener(WhileEnabled, OnClick);
    }

    /// <summary>
    /// Index counts from 0 and missions from 1, so index 4 fires 5.
    /// </summary>
    private void OnClick() => ITEM_CLICKED.Invoke((byte)(Index + 1));
}
