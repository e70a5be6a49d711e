namespace Game.Tutorial;

/// <summary>Selects the figure that can be upgraded, and points at its card once the list has scrolled to it.</summary>
public sealed class GuidePointOnAvailableFigureAction()
    : GuideScrollToItemAction(static () => new GuideWithChangedTabSkipCommand())
{
    [Inject]
    private FigureCardsManager _figureCardsManager;

    private int _figureId;
    private LobbyWindowView? _lobbyWindowView;

    public override void Dispose()
    {
        base.Dispose();
        _lobbyWindowView = null;
    }

    protected override void Select(LobbyWindowView lobbyView)
    {
        _lobbyWindowView = lobbyView;
        _figureId = _figureCardsManager.GetAvailableFigureIdUpgradeByPrice();
        lobbyView.FiguresTabView.FireFigureIdSelected(_figureId);
    }

    /// <summary>The card is looked for among the list's rows; one that is not there fails the action, which ends the hint.</summary>
    protected override void OnScrolled()
    {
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
