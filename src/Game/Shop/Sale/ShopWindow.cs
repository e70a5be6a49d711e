namespace Game.UI.Windows;

/// <summary>The groups to show, and the one to start at.</summary>
public sealed class ShopWindowData(IReadOnlyList<ShopGroupType> supportedGroups, ShopGroupType targetGroup)
    : BaseCurrencyWindowData
{
    public IReadOnlyList<ShopGroupType> SupportedGroups => supportedGroups;

    public ShopGroupType TargetGroup => targetGroup;

    /// <summary>The shop of the three currencies over another window, opened on one of them, which goes back to it.</summary>
    public static ShopWindowData ForCurrencies(ShopGroupType targetGroup) =>
        new([ShopGroupType.Crystals, ShopGroupType.Gold, ShopGroupType.Energy], targetGroup) { CloseAsBack = true };
}

public sealed class ShopWindowModel : BaseCurrencyWindowModel
{
    public string TitleText { get; set; } = "";

    public string ReturnText { get; set; } = "";
}

/// <summary>The shop over other windows, with a button that returns to them.</summary>
public sealed partial class ShopWindowView : BaseCurrencyWindowView<ShopWindowModel>
{
    private ShopView _shopView;
    private ButtonLabel _returnButton;

    public OneListener RETURN_BUTTON_CLICK { get; } = new();

    public ShopView ShopView => _shopView;

    protected override void OnEnable()
    {
        base.OnEnable();
        _returnButton.AddClickListener(WhileEnabled, RETURN_BUTTON_CLICK);
    }

    protected override void OnModelChanged(ShopWindowModel model)
    {
        TitleLabel = model.TitleText;
        _returnButton.Text = model.ReturnText;
    }
}

/// <summary>The shop as a window, opened where the lobby's tab cannot be reached; a currency click scrolls it.</summary>
public sealed class ShopWindowMediator
    : BaseExtendedCurrencyWindowMediator<ShopWindowView, ShopWindowModel, ShopWindowData>
{
    private ShopMediator? _shop;
    private bool _hasFocused;

    public override void ShowStart()
    {
        base.ShowStart();
        _shop = OwnWhileShown(
            _inject.Injected(new ShopMediator(Data.SupportedGroups, enabledOutsideTransition: false)),
            Target.ShopView
        );
        if (!_hasFocused)
        {
            _hasFocused = true;
            _shop.FocusOnTarget(Data.TargetGroup, immediately: true);
        }

        Target.Bind(
            new ShopWindowModel
            {
                TitleText = _localizationManager.Get("shop"),
                ReturnText = _localizationManager.Get("back"),
            },
            UntilHideStarts
        );
        Target.RETURN_BUTTON_CLICK.Subscribe(UntilHideStarts, () => Close(byIconClick: true));
        Data.OnStoreCallback.Subscribe(UntilHideStarts, group => _shop?.FocusOnTarget(group, immediately: false));
    }
}
