namespace Game.Tutorial;

/// <summary>Selects the figure that can be upgraded, and points at its card once the list has scrolled to it.</summary>
public sealed class GuidePointOnAvailableFigureAction()
    : GuideWaitForUIKeyAction<LobbyWindowView>(UILinkKey.LobbyWindowView, typeof(GuideWithChangedTabSkipCommand))
{
    private const float kScrollTime = 0.3f + 0.3f;

    [Inject]
    private FigureCardsManager _figureCardsManager;

    private float _endScrollTime;
    private int _figureId;
    private LobbyWindowView? _lobbyWindowView;
    private readonly SerialLifetime _scrolling = new();

    public override void Dispose()
    {
        base.Dispose();
        _scrolling.End();
        _lobbyWindowView = null;
    }

    protected override void UIShowed(LobbyWindowView component)
    {
        _lobbyWindowView = component;
        _figureId = _figureCardsManager.GetAvailableFigureIdUpgradeByPrice();
        component.FiguresTabView.FireFigureIdSelected(_figureId);
        _endScrollTime = Time.Now + kScrollTime;
        _timer.TICK.Subscribe(_scrolling.Current, PointWhenScrolled);
    }

    /// <summary>The card is looked for among the list's rows; one that is not there fails the action, which ends the hint.</summary>
    private void PointWhenScrolled()
    {
        if (Time.Now < _endScrollTime)
            return;

        _scrolling.End();
        var card = _lobbyWindowView
            ?.FiguresTabView.Groups.Where(group => group.Node.IsActiveInHierarchy)
            .SelectMany(group => group.Items)
            .FirstOrDefault(item => item.Id == _figureId);
        if (card?.Node.GetInChildren<Button>() is { } button)
            PointOnItemAtRest(card, button);
        else
            Complete(false);
    }
}
