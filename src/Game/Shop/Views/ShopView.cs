namespace Game.UI;

/// <summary>The shop's groups one under another in a list that scrolls, rebuilt whole from the model on every change.</summary>
public sealed partial class ShopView : FastBehaviourWithModel<ShopModel>
{
    private readonly List<ShopTabGroupView> _groupViews = [];
    private readonly SerialLifetime _groups = new();
    private MultiplyComponentPoolFactory _groupsFactory;
    private ScrollView? _scrollRect;
    private RectNode? _content;

    public OneListener<ShopTabItemModel> LOT_CLICKED { get; } = new();

    public OneListener<ShopTabItemModel> LOT_INFO_CLICKED { get; } = new();

    public OneListener<ShopTabSalePackItemModel, Node> LOT_ITEM_INFO_CLICKED { get; } = new();

    public bool HasScroll => _scrollRect is not null;

    public ScrollView? ScrollRect => _scrollRect;

    public IReadOnlyList<ShopTabGroupView> GroupViews => _groupViews;

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float ScrollPosition
    {
        get => _scrollRect is { } scroll && scroll.IsScrollingNeeded(Axis.Vertical) ? scroll.VerticalPosition : 1;
        set
        {
            if (_scrollRect is { } scroll)
            {
                scroll.StopMovement();
                scroll.VerticalPosition = value;
            }
        }
    }

    protected override void OnApplyModel(ShopModel? model)
    {
        base.OnApplyModel(model);
        if (model is null)
            Clear();
    }

    protected override void OnModelChanged(ShopModel model)
    {
        Clear();
        foreach (var group in model.GroupsData)
        {
            var view = GetGroupView(group.Type);
            view.Node.SetActive(true);
            view.Model = group;
            view.Node.SetAsLastSibling();
            view.LOT_CLICKED.Subscribe(_groups.Current, LOT_CLICKED.Invoke);
            view.INFO_CLICKED.Subscribe(_groups.Current, LOT_INFO_CLICKED.Invoke);
            view.ITEM_INFO_CLICKED.Subscribe(_groups.Current, LOT_ITEM_INFO_CLICKED.Invoke);
            _groupViews.Add(view);
        }
    }

    private ShopTabGroupView GetGroupView(ShopGroupType type) =>
        type switch
        {
            ShopGroupType.PlayerOffer or ShopGroupType.SeasonOffer or ShopGroupType.TriggerOffer =>
                _groupsFactory.Get<ShopTabSaleGroupView>(),
            ShopGroupType.UserChests or ShopGroupType.Crystals =>
                _groupsFactory.Get<ShopTabOpenChestCrystalsGroupView>(),
            ShopGroupType.Chests => _groupsFactory.Get<ShopTabChestGroupView>(),
            _ => _groupsFactory.Get<ShopTabDefaultGroupView>(),
        };

    private void Clear()
    {
        _groups.End();
        foreach (var view in _groupViews)
        {
            view.Clear();
            view.Model = null;
        }

        _groupViews.Clear();
        _groupsFactory.ReleaseAllInstances();
    }
}
