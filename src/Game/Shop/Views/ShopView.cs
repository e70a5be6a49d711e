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

    /// <summary>The share of the list left above a group scrolled to, where the end of the group before it shows.</summary>
    public const float GlimpseAbove = 0.1f;

    /// <summary>
    /// The scroll position that brings a group's top to the top of the list, but for a glimpse of the group before, as
    /// near as the list's ends allow; null when the list does not scroll or shows no such group. Groups differ in height,
    /// so a group's share of the list is no guide.
    /// </summary>
    public float? PositionOf(ShopGroupType type)
    {
        if (_scrollRect is not { } scroll || !scroll.IsScrollingNeeded(Axis.Vertical))
            return null;

        var group = _groupViews.FirstOrDefault(view => view.Node.IsActiveInHierarchy && view.IsShopGroupType(type));
        if (group?.Node is not RectNode node)
            return null;

        var content = scroll.Content.BoundsIn(scroll.Viewport);
        float range = content.Height - scroll.Viewport.Size.Y;
        float above = content.YMax - node.BoundsIn(scroll.Viewport).YMax - GlimpseAbove * scroll.Viewport.Size.Y;
        return Math.Clamp(1 - above / range, 0, 1);
    }

    /// <summary>
    /// How far the list's content has still to move up the screen, in screen pixels, to stand where
    /// <see cref="PositionOf"/> puts a group: 0 when it stands there, or the list does not scroll.
    /// </summary>
    public float ScreenDistanceTo(ShopGroupType type)
    {
        if (_scrollRect is not { } scroll || PositionOf(type) is not { } position)
            return 0;

        float range = scroll.Content.BoundsIn(scroll.Viewport).Height - scroll.Viewport.Size.Y;
        float pixels = scroll.Viewport.ScreenRect().Height / scroll.Viewport.Size.Y;
        return (ScrollPosition - position) * range * pixels;
    }

    protected override void OnModelRemoved() => Clear();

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
        (ShopTabGroupView?)
            (
                type switch
                {
                    ShopGroupType.PlayerOffer or ShopGroupType.SeasonOffer or ShopGroupType.TriggerOffer =>
                        _groupsFactory.Get<ShopTabSaleGroupView>(),
                    ShopGroupType.UserChests or ShopGroupType.Crystals =>
                        _groupsFactory.Get<ShopTabOpenChestCrystalsGroupView>(),
                    ShopGroupType.Chests => _groupsFactory.Get<ShopTabChestGroupView>(),
                    _ => _groupsFactory.Get<ShopTabDefaultGroupView>(),
                }
            )!;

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
