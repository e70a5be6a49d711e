namespace Game.Tutorial;

/// <summary>Points a hand at one element, and watches the player through a skip command.</summary>
public class GuideWithArrowAction(GuideSkipCommandFactory? skipCommand = null) : GuideAction
{
    /// <summary>What sounds as a hand shows.</summary>
    public const string ShowArrowSound = "show_arrow";

    [Inject]
    protected IAudioManager _audioManager;

    /// <summary>Makes the skip command: a <see cref="DefaultGuideSkipCommand"/> or one of its subclasses.</summary>
    private readonly GuideSkipCommandFactory _makeSkipCommand =
        skipCommand ?? (static () => new DefaultGuideSkipCommand());

    protected DefaultGuideSkipCommand? _skipCommand;

    /// <summary>The command of the next pointing, made ahead and heard already; it does not run until it is aimed.</summary>
    private DefaultGuideSkipCommand? _nextSkipCommand;

    /// <summary>Ends when the skip command, running or made ahead, is let go.</summary>
    private readonly SerialLifetime _whileSkipCommand = new();

    private Action<bool>? _onSkipCommandComplete;
    protected TutorialSlideArrowMediator? _mediator;

    public override void Dispose()
    {
        base.Dispose();
        ClearHands();
        RemoveSkipListeners();
    }

    /// <summary>Taps a hand on the element, lets touches on it through the blocker, and starts watching the player.</summary>
    protected virtual void ShowArrow(Component component)
    {
        _audioManager.Play(ShowArrowSound);

        // The element may have been placed in this frame; its position is read after the layout.
        Layout.Flush();
        ClearHands();
        CreateHand(component);
        _guideManager.DetectTarget = component;
        AddSkipListeners(component);
    }

    protected virtual void SuccessComplete()
    {
        RemoveSkipListeners();
        ClearHands();
        _guideManager.DetectTarget = null;
        Complete(true);
    }

    /// <summary>A hand that taps in place on the middle of the element.</summary>
    protected void CreateHand(Component component)
    {
        var texts = GuideHands.TextsOf(component, out var point);
        _mediator = GuideHands.Show(_guideManager, _inject, point, point, texts, GuideHands.ControlsBeside(component));
    }

    protected void ClearHands()
    {
        GuideHands.Clear(_guideManager, _mediator);
        _mediator = null;
    }

    protected void AddSkipListeners(Component? component)
    {
        if (component is null)
        {
            Complete(false);
            return;
        }

        RemoveSkipListeners();
        var command = _nextSkipCommand ?? NewSkipCommand();
        _nextSkipCommand = null;
        command.Aim(component.Node);
        _skipCommand = command;
        AddNewQueue(command);
    }

    /// <summary>
    /// Makes ahead the skip command of the action's first pointing, and what hearing it takes, so that the frame in which
    /// the hand shows only aims it and runs it.
    /// </summary>
    internal override void Prepare() => _nextSkipCommand ??= NewSkipCommand();

    /// <summary>A new skip command of the action, heard while it is the running one.</summary>
    private DefaultGuideSkipCommand NewSkipCommand()
    {
        var command = _makeSkipCommand();
        command.Action = this;
        command.COMPLETE.Subscribe(_whileSkipCommand.Current, _onSkipCommandComplete ??= SkipCommandOnComplete);
        return command;
    }

    protected void RemoveSkipListeners()
    {
        if (_skipCommand is not { } command)
            return;

        _skipCommand = null;
        _whileSkipCommand.End();
        _nextSkipCommand = null;
        if (!command.IsComplete)
            command.Complete(false);
    }

    protected void SkipCommandOnComplete(bool success)
    {
        _whileSkipCommand.End();
        _skipCommand = null;
        _nextSkipCommand = null;
        ClearHands();
        _guideManager.DetectTarget = null;
        if (success)
            SuccessComplete();
        else
            Complete(false);
    }
}
