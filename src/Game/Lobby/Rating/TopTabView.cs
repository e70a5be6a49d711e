/*
 * Shows the TopTabModel and acts as the storage of its own DynamicList. OnCreate hands itself to
 * the list and wires the toggles and pinned rows. OnModelChanged then writes the captions,
 * switches between loading and content, fills the pinned row and reloads the list, which takes its
 * rows from ChildCount and GetItem. Choices and taps leave through the three listeners as bare
 * numbers.
 */
namespace Game.UI.Windows;

/// <summary>The rating tab: a players' and a clans' board, for the world or the own region.</summary>
public sealed partial class TopTabView : LobbyBasePanelView<TopTabModel>, IStore
{
    /// <summary>
    /// Two each, for players and clans here and for the scopes below; an index in these arrays is
    /// what the listeners report.
    /// </summary>
    private readonly ToggleOverride[] _tabToggles = new ToggleOverride[2];
    private readonly TextOverride[] _tabTexts = new TextOverride[2];
    private readonly ToggleOverride[] _topTypeToggles = new ToggleOverride[2];
    private readonly TextOverride[] _topTypeTexts = new TextOverride[2];
    private TopPlayerItemView _ownPlayerItem;
    private TopClanItemView _ownClanItem;
    private DynamicList _list;
    private TextOverride _emptyText;
    private Node _contentContainer;
    private Node _loadingContainer;
    private Node _ownPlayerContainer;
    private Node _ownClanContainer;
    private Node _ownEntityContainer;

    /// <summary>With the index of the category toggle.</summary>
    public OneListener<int> SELECT_TAB { get; } = new();

    /// <summary>With the index of the scope toggle.</summary>
    public OneListener<int> SELECT_TOP_TYPE { get; } = new();

    /// <summary>With the player's or the clan's id.</summary>
    public OneListener<int> ON_ITEM_CLICK { get; } = new();

    public IReadOnlyList<ToggleOverride> TabToggles => _tabToggles;

    public IReadOnlyList<ToggleOverride> TopTypeToggles => _topTypeToggles;

    public TopPlayerItemView OwnPlayerItem => _ownPlayerItem;

    /// <summary>
    /// Without a model there are no rows, so GetItem, which needs one, has no valid row to be asked
    /// for.
    /// </summary>
    public int ChildCount => Model?.Entities.Count ?? 0;

    public void StopMovement() => _list.StopMovement();

    /// <summary>Turns the first toggle of each row on, as the board the tab starts with.</summary>
    public void ResetToggles()
    {
        foreach (var toggles in new[] { _tabToggles, _topTypeToggles })
        {
            // Set without notifying, so a reset causes no click sound, request or analytics event.
            for (int i = 0; i < toggles.Length; i++)
                toggles[i].SetWithoutNotify(i == 0);
        }
    }

    /// <summary>
    /// Takes a pooled row of the type that fits the entity. With forShow false it is neither filled
    /// nor wired to taps, so its content may be that of an earlier use.
    /// </summary>
    public IDynamicScrollItem GetItem(int row, bool forShow)
    {
        var entity = Model!.Entities[row];
        TopItemView item;
        if (entity is TopClanItemEntity clan && Model.TopCategoryType == TopCategoryType.Clans)
        {
            var view = _list.GetPoolObject<TopClanItemView>(forShow);
            if (forShow)
                view.SetData(clan);
            item = view;
        }
        else if (entity is TopPlayerItemEntity player && Model.TopCategoryType == TopCategoryType.Players)
        {
            var view = _list.GetPoolObject<TopPlayerItemView>(forShow);
            if (forShow)
                view.SetData(player);
            item = view;
        }
        else
        {
            // An entity that doesn't fit the chosen category is logged and gets an unfilled player
            // row, so the list still receives an item.
            Log.NotImplementedException($"[TopTabView] no row for {entity.CategoryType}");
            item = _list.GetPoolObject<TopPlayerItemView>(forShow: false);
        }

        item.Row = row;
        // The rows live and die with the tab; adding the same listener again only moves it.
        if (forShow)
            item.ON_CLICK.Add(ON_ITEM_CLICK.Invoke);
        return item;
    }

    public void UpdateItem(int row, IDynamicScrollItem item) { }

    public void SetTabsTitle(List<string> texts) => SetCaptions(_tabTexts, texts);

    public void SetTopTypesTitle(List<string> texts) => SetCaptions(_topTypeTexts, texts);

    protected override void OnCreate()
    {
        _list.Storage = this;
        Listen(_tabToggles, SELECT_TAB);
        Listen(_topTypeToggles, SELECT_TOP_TYPE);
        // The pinned rows don't pass through GetItem, so they are wired to the same listener here,
        // once.
        _ownPlayerItem.ON_CLICK.Add(ON_ITEM_CLICK.Invoke);
        _ownClanItem.ON_CLICK.Add(ON_ITEM_CLICK.Invoke);
    }

    protected override void OnModelChanged(TopTabModel model)
    {
        SetTabsTitle(model.TabTexts);
        SetTopTypesTitle(model.TopTypeTexts);
        _loadingContainer.SetActive(!model.IsContentEnabled);
        _contentContainer.SetActive(model.IsContentEnabled);

        var own = model.OwnEntity;
        _ownEntityContainer.SetActive(own is not null);
        // Shown only if the entity's kind and the chosen category agree, so at most one of the two
        // pinned rows is visible.
        _ownPlayerContainer.SetActive(own is TopPlayerItemEntity && model.TopCategoryType == TopCategoryType.Players);
        _ownClanContainer.SetActive(own is TopClanItemEntity && model.TopCategoryType == TopCategoryType.Clans);
        if (own is TopPlayerItemEntity ownPlayer)
            _ownPlayerItem.SetData(ownPlayer);
        else if (own is TopClanItemEntity ownClan)
            _ownClanItem.SetData(ownClan);

        _list.Node.SetActive(model.IsContentEnabled);
        // The list is switched on before it reloads. Each model change with content on also
        // scrolls back to the top.
        if (model.IsContentEnabled)
            _list.ReloadDataAndScollUp();

        _emptyText.Text = model.TopEmptyText;
    }

    private static void SetCaptions(TextOverride[] captions, List<string> texts)
    {
        // Stops at the shorter of the two, so the empty lists of a fresh model leave the captions
        // untouched.
        for (int i = 0; i < captions.Length && i < texts.Count; i++)
            captions[i].Text = texts[i];
    }

    private static void Listen(ToggleOverride[] toggles, OneListener<int> selected)
    {
        foreach (var toggle in toggles)
        {
            toggle.ValueChanged.Add(isOn =>
            {
                // A switch changes two toggles; the one going off is ignored, or a single tap
                // would be reported twice.
                if (!isOn)
                    return;

                // Going from the first toggle to the second reports 1. This relies on the first
                // being off by now: with both on, 0 and 1 would both be reported.
                for (int i = 0; i < toggles.Length; i++)
                {
                    if (toggles[i].IsOn)
                        selected.Invoke(i);
                }
            });
        }
    }
}
