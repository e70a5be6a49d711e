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
        skipCommand ?? (static target => new DefaultGuideSkipCommand(target));

    protected DefaultGuideSkipCommand? _skipCommand;

    /// <summary>Ends when the running skip command is let go.</summary>
    private readonly SerialLifetime _whileSkipCommand = new();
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
        var command = _makeSkipCommand(component.Node);
        command.Action = this;
        command.COMPLETE.Subscribe(_whileSkipCommand.Current, SkipCommandOnComplete);
        _skipCommand = command;
        AddNewQueue(command);
    }

    protected void RemoveSkipListeners()
    {
        if (_skipCommand is not { } command)
            return;

        _skipCommand = null;
        _whileSkipCommand.End();
        if (!command.IsComplete)
            command.Complete(false);
    }

    protected void SkipCommandOnComplete(bool success)
    {
        _whileSkipCommand.End();
        _skipCommand = null;
        ClearHands();
        _guideManager.DetectTarget = null;
        if (success)
            SuccessComplete();
        else
            Complete(false);
    }
}
