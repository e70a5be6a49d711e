namespace Game.UI.Windows;

/// <summary>A reward's icon and count; a chest has a button that tells what it holds.</summary>
public sealed class CampaignRewardItemView : FastBehaviourWithModel<CampaignRewardItemModel>, ITemplated
{
    private ImageOverride _iconImage;
    private TextOverride _countText;
    private ButtonBehaviour _itemInfoButton;
    private RectNode _infoButtonPlacehodler;

    public OneListener<CampaignRewardItemModel, Node> ITEM_INFO_CLICKED { get; } = new();

    public RectNode Template() =>
        Stack(
                Icon(out _iconImage, 120),
                Label(out _countText, Styles.Heading).At(Align.Bottom, 0, -6),
                IconButton(out _itemInfoButton, Tone.Blue, "icon_info").Size(56).At(Align.TopRight, 8, 8),
                Gap().At(Align.Top).Ref(out _infoButtonPlacehodler)
            )
            .Size(150)
            .Background(Shapes.Inset);

    protected override void OnModelChanged(CampaignRewardItemModel model)
    {
        _iconImage.AsyncSprite = model.Icon;
        _countText.Text = model.CountText;
        _itemInfoButton.Node.SetActive(model.IsInfoEnabled);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _itemInfoButton.AddClickListener(WhileEnabled, OnInfoClick);
    }

    private void OnInfoClick()
    {
        if (Model is { } model)
            ITEM_INFO_CLICKED.Invoke(model, _infoButtonPlacehodler);
    }
}
