using Managers;

namespace MVC.Managers;

/// <summary>Injects and starts top-level actions, and keeps those that are running.</summary>
public class ActionManager : Manager
{
    // Room for what runs at once at most, a hint's step and skip command beside the game's own, so that none grows it.
    private readonly List<ActionBase> _actions = new(32);

    [Inject]
    private IContext _context;

    public IReadOnlyList<ActionBase> Actions => _actions;

    public void AddAction(ActionBase action)
    {
        _context.Injector.Inject(action);
        _actions.Add(action);
        action.Run(this, _context);
    }

    public void RemoveAction(ActionBase action) => _actions.Remove(action);

    public override void Dispose() => _actions.Clear();
}
