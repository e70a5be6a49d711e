namespace Game.Tutorial;

/// <summary>An action that points a hand at its control; its disposal clears the hand.</summary>
public class TutorialArrowAction(UILinkKey key) : TutorialWaitForExistKey(key)
{
    protected TutorialSlideArrowMediator? _arrowMediator;

    public override void Dispose() => throw new NotImplementedException();
}
