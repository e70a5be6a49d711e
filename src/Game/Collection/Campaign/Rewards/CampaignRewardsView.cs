/*
 * Shows one pooled view per reward and forwards their info clicks through a single listener. A
 * model change, or the applying of another model or null, first releases the views in use.
 */
namespace Game.UI.Windows;

/// <summary>A row of reward items.</summary>
public sealed partial class CampaignRewardsView : FastBehaviourWithModel<CampaignRewardsModel>
{
    private readonly List<CampaignRewardItemView> _itemViews = [];
    private readonly SerialLifetime _itemsHeard = new();
    private ComponentPoolFactory _itemsFactory;

    public OneListener<CampaignRewardItemModel, Node> ITEM_INFO_CLICKED { get; } = new();

    public IReadOnlyList<CampaignRewardItemView> ItemViews => _itemViews;

    protected override void OnApplyModel(CampaignRewardsModel? model) => Release();

    protected override void OnModelChanged(CampaignRewardsModel model)
    {
        Release();
        foreach (var item in model.Items)
        {
            var view = _itemsFactory.Get<CampaignRewardItemView>()!;
            view.Model = item;
            // Keeps the row in the order of the model, whatever order the pool hands views out in.
            view.Node.SetAsLastSibling();
            view.ITEM_INFO_CLICKED.Subscribe(_itemsHeard.Current, ITEM_INFO_CLICKED.Invoke);
            _itemViews.Add(view);
        }
    }

    private void Release()
    {
        // Subscriptions end before the views return to the pool, so a reused view does not forward
        // a click twice.
        _itemsHeard.End();
        foreach (var view in _itemViews)
            view.Model = null;
        _itemViews.Clear();
        _itemsFactory.ReleaseAllInstances();
    }
}
