namespace Game.Tutorial;

/// <summary>An action that points a hand at its control; its disposal clears the hand.</summary>
public class TutorialArrowAction(UILinkKey key) : TutorialWaitForExistKey(key)
{
    protected TutorialSlideArrowMediator? _arrowMediator;

    public override void Dispose()
    {
        base.Dispose();
        ClearHand();
    }

    /// <summary>Points the action's hand at a control, instead of wherever it pointed before.</summary>
    protected void CreateHand(Component target, TutorialSlideArrowDirectionType direction)
    {
        ClearHand();
        _arrowMediator = TutorialHand.At(_tutorialManager, _inject, target, direction);
    }

    protected void ClearHand() => TutorialHand.Clear(_tutorialManager, ref _arrowMediator);
}
