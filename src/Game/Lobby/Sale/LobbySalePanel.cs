/*
 * Turns the player's active offers into a column of clickable icons with countdowns. The mediator
 * builds one icon model per offer and binds the list to the panel view, which hands each model to
 * the icon view registered for its type. An update of the offers rebuilds the list, while the
 * one-second tick changes only the icon models and so redraws single icons. A click travels the
 * other way, from the icon view through the panel view to the mediator's own OFFER_CLICKED.
 */
namespace Game.UI.Windows;

/// <summary>The icon of one offer on the battle tab, with the time it has left.</summary>
public sealed class LobbySaleIconModel : Observable
{
    public OfferType Type { get; set; }

    public bool IsTimerEnabled { get; set; }

    public string TimerText { get; set; } = "";

    public bool IsEnabled { get; set; }
}

public sealed class LobbySalePanelModel : Observable
{
    public List<LobbySaleIconModel> Icons { get; } = [];
}

/// <summary>The icon that stands for one type of offer.</summary>
public sealed record LobbySalePanelData(OfferType Type, LobbySalePanelIconView IconView);

/// <summary>The icons of the player's offers, but the daily one, which the shop shows.</summary>
public sealed class LobbySalePanelMediator(LobbySalePanelView view) : MediatorBase
{
    private static readonly OfferType[] IgnoredTypes = [OfferType.Daily];

    [Inject]
    private SaleManager _saleManager;

    [Inject]
    private ITimer _timer;

    /// <summary>
    /// Holds the tick's subscription apart from WhileShown, because every Fill has to end it and
    /// may not need another.
    /// </summary>
    private readonly SerialLifetime _ticking = new();
    private LobbySalePanelModel _model = new();

    public OneListener<OfferType> OFFER_CLICKED { get; } = new();

    protected override void OnShow()
    {
        bool hasOffers = _saleManager.ActivePlayerOffers is not null;
        view.Node.SetActive(hasOffers);
        // Returning here also skips the subscription to updates, so offers that arrive later are
        // looked at on the next show.
        if (!hasOffers)
            return;

        _model = new LobbySalePanelModel();
        Fill();
        _saleManager.ON_UPDATE_ACTIVE_OFFERS.Subscribe(WhileShown, Fill);
        view.Bind(_model, WhileShown);
        view.OFFER_CLICKED.Subscribe(WhileShown, OFFER_CLICKED.Invoke);
    }

    protected override void OnHide()
    {
        _ticking.End();
    }

    private void Fill()
    {
        // The old subscription goes first, or each update of the offers would add one more Tick
        // per second.
        _ticking.End();
        _model.Icons.Clear();
        // Offers may become null while the panel is shown; the list is then simply empty.
        foreach (var offer in _saleManager.ActivePlayerOffers?.ActiveOffers ?? [])
        {
            if (IgnoredTypes.Contains(offer.Type))
                continue;

            // An offer with no remaining time gets no countdown, so Tick passes it over and its
            // icon stays.
            _model.Icons.Add(
                new LobbySaleIconModel
                {
                    Type = offer.Type,
                    IsTimerEnabled = offer.RemainingTime > 0,
                    IsEnabled = true,
                }
            );
        }

        if (_model.Icons.Exists(icon => icon.IsTimerEnabled))
        {
            _timer.ONE_SECOND_TICK.Subscribe(_ticking.Current, Tick);
            // Fills the texts at once, or the countdowns would stay blank for the first second.
            Tick();
        }

        _model.SetChanged();
    }

    private void Tick()
    {
        foreach (var icon in _model.Icons)
        {
            if (!icon.IsTimerEnabled)
                continue;
            float left = _saleManager.GetTimerValue(icon.Type);
            // With 1 second left the text is still written; with 0.6 the icon is disabled instead,
            // and stays so until Fill makes a new model.
            if (left >= 1)
                icon.TimerText = TimeFormatManager.FormatDynamicTimer(left, maxCounter: 2, icon.TimerText);
            else
                icon.IsEnabled = false;
            icon.SetChanged();
        }
    }
}

/// <summary>A row of offer icons, one for each offer type that has one in the template.</summary>
public sealed partial class LobbySalePanelView : FastBehaviourWithModel<LobbySalePanelModel>
{
    private readonly List<LobbySalePanelData> _data = [];
    private readonly SerialLifetime _icons = new();

    public OneListener<OfferType> OFFER_CLICKED { get; } = new();

    protected override void OnModelRemoved() => Clear();

    protected override void OnModelChanged(LobbySalePanelModel model)
    {
        // Every icon is emptied and hidden first, so that one whose offer has gone does not
        // linger.
        Clear();
        foreach (var icon in model.Icons)
        {
            // An offer whose type has no icon in the template is skipped; of two offers of one
            // type, the later takes the icon.
            if (_data.Find(entry => entry.Type == icon.Type) is not { } entry)
                continue;

            entry.IconView.Node.SetActive(true);
            entry.IconView.Model = icon;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var entry in _data)
            entry.IconView.OFFER_CLICKED.Subscribe(_icons.Current, OFFER_CLICKED.Invoke);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Ends what OnEnable subscribed, so that enabling the panel again does not forward a click
        // twice.
        _icons.End();
    }

    private void Clear()
    {
        foreach (var entry in _data)
        {
            entry.IconView.Model = null;
            entry.IconView.Node.SetActive(false);
        }
    }
}

/// <summary>An offer's icon and its countdown.</summary>
public sealed partial class LobbySalePanelIconView : FastBehaviourWithModel<LobbySaleIconModel>
{
    private Button _iconButton;
    private TextOverride _timerText;
    private Node _timerPanel;
    private Node _content;

    public OneListener<OfferType> OFFER_CLICKED { get; } = new();

    protected override void OnEnable()
    {
        base.OnEnable();
        _iconButton.AddClickListener(WhileEnabled, OnClicked);
    }

    protected override void OnModelChanged(LobbySaleIconModel model)
    {
        _content.SetActive(model.IsEnabled);
        if (!model.IsEnabled)
            return;

        _timerPanel.SetActive(model.IsTimerEnabled);
        _timerText.Text = model.TimerText;
    }

    private void OnClicked()
    {
        if (Model is { } model)
            OFFER_CLICKED.Invoke(model.Type);
    }
}
