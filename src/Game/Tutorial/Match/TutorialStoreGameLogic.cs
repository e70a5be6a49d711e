namespace Game.Tutorial.Logics;

/// <summary>
/// During the first purchase the first tap on a market card buys nothing, and a dragged card follows the finger
/// exactly instead of snapping to places.
/// </summary>
public class TutorialStoreGameLogic : StoreGameLogic
{
    /// <summary>The step index of the first purchase.</summary>
    private const int kFirstPurchaseStepIndex = 3;

    [Inject]
    private TutorialManager _tutorialManager;

    private bool _isTutorialStep3FirstClick = true;

    private bool IsFirstPurchase => _tutorialManager.StepIndex == kFirstPurchaseStepIndex;

    protected override bool IsClickedEnabled()
    {
        if (!IsFirstPurchase || !_isTutorialStep3FirstClick)
            return true;

        _isTutorialStep3FirstClick = false;
        return false;
    }

    protected override bool ShouldUseHitPointOnMove() => IsFirstPurchase;
}
