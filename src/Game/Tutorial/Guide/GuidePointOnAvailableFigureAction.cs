namespace Game.Tutorial;

/// <summary>Selects the figure that can be upgraded, and points at its card.</summary>
public sealed class GuidePointOnAvailableFigureAction()
    : GuideWaitForUIKeyAction<LobbyWindowView>(UILinkKey.LobbyWindowView, typeof(GuideWithChangedTabSkipCommand))
{
    [Inject]
    private FigureCardsManager _figureCardsManager;

    private float _endScrollTime;
    private int _figureId;

    public override void Dispose() => throw new NotImplementedException();

    protected override void UIShowed(LobbyWindowView component) => throw new NotImplementedException();
}
