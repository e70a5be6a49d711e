/*
 * Shows the window's model and passes on the two spin clicks; the rules of a spin are left to the
 * mediator. Binding a model runs OnApplyModel, which hands the nested models to the timer and the
 * wheel, so these redraw on their own changes. OnModelChanged draws everything else.
 */
namespace Game.UI.Windows;

/// <summary>The wheel with its mascot, the day's price and the buttons that spin it.</summary>
public sealed partial class FortuneWindowView : BaseCurrencyWindowView<FortuneWindowModel>
{
    private TextOverride _infoText;
    private TextOverride _dayText;
    private TextOverride _freeSpinText;
    private TextOverride _spinForText;
    private TextOverride _priceText;
    private ButtonLabel _freeSpinButton;
    private ButtonLabel _paidSpinButton;
    private ShaderSwitcher _paidSpinShaderSwitcher;
    private Node _freeSpinPanel;
    private Node _paidSpinPanel;
    private Node _inputBlockerPanel;
    private FortuneTimerComponent _timerComponent;
    private FortuneWheelComponent _wheelComponent;
    private FortuneOwnComponent _ownComponent;

    public OneListener FREE_SPIN_CLICKED { get; } = new();
    public OneListener PAID_SPIN_CLICKED { get; } = new();

    public ButtonLabel FreeSpinButton => _freeSpinButton;

    public ButtonLabel PaidSpinButton => _paidSpinButton;

    public FortuneWheelComponent WheelComponent => _wheelComponent;

    public FortuneOwnComponent OwnComponent => _ownComponent;

    protected override void OnEnable()
    {
        base.OnEnable();
        _freeSpinButton.AddClickListener(WhileEnabled, FREE_SPIN_CLICKED);
        _paidSpinButton.AddClickListener(WhileEnabled, PAID_SPIN_CLICKED);
    }

    protected override void OnApplyModel(FortuneWindowModel? model)
    {
        // Without a model, both children get null too and let go of the old one.
        _timerComponent.Model = model?.TimerModel;
        _wheelComponent.Model = model?.WheelModel;
    }

    /// <summary>Lets touches through the window while it goes away.</summary>
    public void ReleaseInput() => _inputBlockerPanel.SetActive(false);

    protected override void OnModelChanged(FortuneWindowModel model)
    {
        TitleLabel = model.TitleText;
        _infoText.Text = model.FortuneInfoText;
        _dayText.Text = model.DayText;
        _freeSpinText.Text = model.FreeSpinText;
        _spinForText.Text = model.SpinForText;
        _priceText.Text = model.SpinPriceText;
        // Too few crystals change only the look of the button. It stays clickable, so that the
        // mediator can answer with its popup.
        _paidSpinShaderSwitcher.IsEnable = model.IsEnoughItems;
        // IsFreeSpin shows exactly one of the two panels.
        _freeSpinPanel.SetActive(model.IsFreeSpin);
        _paidSpinPanel.SetActive(!model.IsFreeSpin);
        // The blocker covers the whole window, while IsSpinButtonDisabled below affects only the
        // spin buttons; closing sets the first without the second.
        _inputBlockerPanel.SetActive(model.IsUIBlocked);
        _freeSpinButton.Interactable = !model.IsSpinButtonDisabled;
        _paidSpinButton.Interactable = !model.IsSpinButtonDisabled;
        CloseButton?.Node.SetActive(!model.IsUIBlocked);
    }
}
