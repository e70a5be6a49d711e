/*
 * Shows one reward from its model and turns a click on the info button into ITEM_INFO_CLICKED.
 */
namespace Game.UI.Windows;

/// <summary>A reward's icon and count; a chest has a button that tells what it holds.</summary>
public sealed partial class CampaignRewardItemView : FastBehaviourWithModel<CampaignRewardItemModel>
{
    private ImageOverride _iconImage;
    private TextOverride _countText;
    private ButtonBehaviour _itemInfoButton;
    private RectNode _infoButtonPlacehodler;

    /// <summary>
    /// Sends the placeholder node beside the model, giving the listener a position on this tile to
    /// work with.
    /// </summary>
    public OneListener<CampaignRewardItemModel, Node> ITEM_INFO_CLICKED { get; } = new();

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
        // A click that arrives while no model is set is dropped, so listeners receive a real
        // reward.
        if (Model is { } model)
            ITEM_INFO_CLICKED.Invoke(model, _infoButtonPlacehodler);
    }
}
