namespace Game.Tutorial;

/// <summary>Points a hand at one element, and watches the player through a skip command.</summary>
public class GuideWithArrowAction(Type? skipCommandType = null) : GuideAction
{
    [Inject]
    protected IAudioManager _audioManager;

    /// <summary>The kind of skip command to create: a <see cref="DefaultGuideSkipCommand"/> or one of its subclasses.</summary>
    protected readonly Type _skipCommandType = skipCommandType ?? typeof(DefaultGuideSkipCommand);

    protected DefaultGuideSkipCommand? _skipCommand;
    protected TutorialSlideArrowMediator? _mediator;

    public override void Dispose() => throw new NotImplementedException();

    protected virtual void ShowArrow(Component component) => throw new NotImplementedException();

    protected virtual void SuccessComplete() => throw new NotImplementedException();

    protected void CreateHand(Component component) => throw new NotImplementedException();

    protected void ClearHands() => throw new NotImplementedException();

    protected void AddSkipListeners(Component? component) => throw new NotImplementedException();

    protected void RemoveSkipListeners() => throw new NotImplementedException();

    protected void SkipCommandOnComplete(bool success) => throw new NotImplementedException();
}
