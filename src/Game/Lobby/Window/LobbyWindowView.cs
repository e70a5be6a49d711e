namespace Game.UI.Windows;

/// <summary>Five pages side by side between the currency bar and the bar of toggles.</summary>
public sealed partial class LobbyWindowView : BaseWindowViewWithModel<LobbyWindowModel>
{
    private readonly List<LobbyWindowTabData> _bottomTogglesData = [];
    private ExtendedUserCurrencyComponent _currencyComponent;
    private Scrollbar _bottomScrollbar;
    private Node _goBottomBattle;
    private BattleTabView _battleTabView;
    private ClansTabView _clansTabView;
    private TopTabView _topTabView;
    private ShopTabView _shopTabView;
    private FiguresTabView _figuresTabView;

    /// <summary>A tab is wanted; the flag says that it is wanted even if it is active already.</summary>
    public OneListener<LobbyWindowTabType, bool> ACTIVE_TAB_CHANGED { get; } = new();

    public BattleTabView BattleTabView => _battleTabView;

    public ClansTabView ClansTabView => _clansTabView;

    /// <summary>The rating tab's page.</summary>
    public TopTabView TabView => _topTabView;

    public ShopTabView ShopTabView => _shopTabView;

    public FiguresTabView FiguresTabView => _figuresTabView;

    public ExtendedUserCurrencyComponent CurrencyComponent => _currencyComponent;

    public IReadOnlyList<LobbyWindowTabData> TogglesData => _bottomTogglesData;

    public static Vector2 GetContentPosition(float value, int index, float panelWidth, float totalPanelsWidht) =>
        new(index * panelWidth - value * totalPanelsWidht, 0);

    public void ForceSetActiveTab(LobbyWindowTabType type, bool force) => ACTIVE_TAB_CHANGED.Invoke(type, force);

    public LobbyWindowTabType GetActiveTab() =>
        _bottomTogglesData.Find(tab => tab.Toggle.IsOn)?.Type ?? LobbyWindowMediator.kDefaultTab;

    /// <summary>Turns a toggle on without an event.</summary>
    public void SetActiveTab(LobbyWindowTabType type)
    {
        foreach (var tab in _bottomTogglesData)
            tab.Toggle.SetWithoutNotify(tab.Type == type);
    }

    /// <summary>Lays the pages out for a slide position: 0 shows the first, 1 the last.</summary>
    public void SetContentValue(float value, bool shouldSetActiveTab)
    {
        int steps = _bottomTogglesData.Count - 1;
        foreach (var tab in _bottomTogglesData)
        {
            // Placed by anchors, in page widths, so that the pages stay right when the window is resized.
            var corner = GetContentPosition(value, (int)tab.Type, 1, steps);
            (tab.Content.AnchorMin, tab.Content.AnchorMax) = (corner, corner + Vector2.One);
        }

        if (shouldSetActiveTab)
            SetActiveTab((LobbyWindowTabType)MathF.Round(steps * value));

        _bottomScrollbar.Value = value;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _bottomTogglesData.ForEach(tab => tab.Toggle.AddToggleListener(WhileEnabled, OnToggled));
    }

    protected override void OnModelChanged(LobbyWindowModel model)
    {
        foreach (var tab in _bottomTogglesData)
            tab.Text.Text = model.TabTexts[tab.Type];

        _currencyComponent.LeadsToShop = model.AvailableTabs.Contains(LobbyWindowTabType.Shop);
        _bottomScrollbar.Value = TabSwipe.PositionOf(model.ActiveTab);
        _bottomScrollbar.Direction = model.ScrollBarDirection;
        _goBottomBattle.SetActive(model.IsSearchingGame);
        SetActiveTab(model.ActiveTab);
    }

    private void OnToggled(bool isOn)
    {
        if (isOn)
            ForceSetActiveTab(GetActiveTab(), force: false);
    }
}
