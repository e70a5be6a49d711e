namespace Game.UI.Windows;

/// <summary>The match report: a line for each player, and the button that unfolds them.</summary>
public sealed partial class MatchReportWindowView : BaseWindowViewWithModel<MatchReportWindowModel>
{
    private ComponentPoolFactory _playersPoolFactory;
    private ButtonLabel _stateButton;
    private Button _cornerButton;
    private UIEffectComponent _closeButtonEffectComponent;

    public OneListener STATE_CLICKED { get; } = new();

    public OneListener<Node> FLAGS_CLICKED { get; } = new();

    /// <summary>The tapped copy of a figure, and where its bubble goes.</summary>
    public OneListener<MatchReportUnitModel, Node> UNIT_CLICKED { get; } = new();

    /// <summary>The element, its level, and where its bubble goes.</summary>
    public OneListener<ElementType, int, Node> BUFF_CLICKED { get; } = new();

    public UIEffectComponent CloseButtonEffectComponent => _closeButtonEffectComponent;

    protected override void OnEnable()
    {
        base.OnEnable();
        _stateButton.AddClickListener(WhileEnabled, STATE_CLICKED);
        _cornerButton.AddClickListener(WhileEnabled, OnCloseButton);
    }

    protected override void OnModelChanged(MatchReportWindowModel model)
    {
        TitleLabel = model.Title;
        _stateButton.Text = model.StateButtonText;
        _stateButton.IsEnabled = model.IsStateButtonEnabled;
        _stateButton.Node.SetActive(model.Type == MatchReportType.PVP);
        _playersPoolFactory.Refill<MatchReportPlayerView, MatchReportPlayerModel>(model.Players, ShowLine);
    }

    private void ShowLine(MatchReportPlayerView line, MatchReportPlayerModel player)
    {
        line.Model = player;
        line.FLAGS_CLICKED.Add(FLAGS_CLICKED.Invoke);
        line.UNIT_CLICKED.Add(UNIT_CLICKED.Invoke);
        line.BUFF_CLICKED.Add(BUFF_CLICKED.Invoke);
    }
}
