namespace Game.Tutorial;

/// <summary>Upgrades a figure's card, when its card experience allows.</summary>
public sealed class TutorialUpgradeUnitAction(int unitId) : TutorialAction
{
    [Inject]
    private FigureCardsManager _figureCardsManager;

    private readonly int _unitId = unitId;

    public override bool Do()
    {
        _figureCardsManager.UpgradeCard(_unitId);
        return true;
    }
}
