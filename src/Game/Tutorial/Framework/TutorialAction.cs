namespace Game.Tutorial;

/// <summary>
/// The base of every tutorial step and tutorial action. Its children run one after another once it has done its own
/// part; its disposal disposes the children that were running and the actions that it handed to the action manager.
/// </summary>
public class TutorialAction : ActionBase
{
    [Inject]
    protected IWindowsManager _windowsManager;

    [Inject]
    protected TutorialManager _tutorialManager;

    [Inject]
    protected ILocalizationManager _localizationManager;

    [Inject]
    protected ISpriteManager _spriteManager;

    [Inject]
    protected UILinkStorageManager _uiLinkStorageManager;

    [Inject]
    protected IInject _inject;

    private readonly Queue<ActionBase> _actions = new();
    private readonly List<ActionBase> _newActions = [];
    private readonly SerialLifetime _running = new();

    /// <summary>
    /// Ends when the action is disposed: after it reports, or when the step that holds it is cancelled while it runs,
    /// which a child never hears of otherwise.
    /// </summary>
    protected new Lifetime WhileRunning => _running.Current;

    /// <summary>Whether the injector has filled the action, which it does just before the action starts.</summary>
    internal bool IsInjected => _inject is not null;

    public override string ToString() => GetType().Name;

    /// <summary>Adds a child that runs after this action and the children before it.</summary>
    public new void AddAction(ActionBase child)
    {
        if (child is not TutorialAction)
            Log.Warning(Game.Channel.Tutorial, $"Try to add not tutorial action {child}");

        base.AddAction(child);
        _actions.Enqueue(child);
    }

    /// <summary>Hands an action to the action manager, where it runs on its own until this action is disposed.</summary>
    public new void AddNewQueue(ActionBase action)
    {
        base.AddNewQueue(action);
        _newActions.Add(action);
    }

    public override void Dispose()
    {
        base.Dispose();
        while (_actions.TryDequeue(out var child))
        {
            if (child.IsComplete || child is TutorialAction { IsInjected: false })
                continue;

            child.Dispose();
        }

        foreach (var action in _newActions)
        {
            if (!action.IsComplete)
                action.Dispose();
        }

        _newActions.Clear();
        _running.End();
    }

    protected override void SuccessCompleteHandler()
    {
        base.SuccessCompleteHandler();
        Log.Info(Game.Channel.Tutorial, $"Success {this}");
    }

    protected override void CancelCompleteHandler()
    {
        base.CancelCompleteHandler();
        Log.Info(Game.Channel.Tutorial, $"Fault {this}");
    }
}
