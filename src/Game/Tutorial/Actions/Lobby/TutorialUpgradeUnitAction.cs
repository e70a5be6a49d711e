namespace Game.Tutorial;

/// <summary>Upgrades a figure's card.</summary>
public sealed class TutorialUpgradeUnitAction(int unitId) : TutorialAction
{
    [Inject]
    private FigureCardsManager _figureCardsManager;

    private readonly int _unitId = unitId;

    public override bool Do() => throw new NotImplementedException();
}
