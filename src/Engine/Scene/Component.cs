using System.Collections;

namespace Engine;

/// <summary>A piece of behaviour on a node. An exception in any hook is logged, and the frame goes on.</summary>
public abstract class Component : SceneObject
{
    private Node? _node;
    private bool _isCreated;
    private bool _isStarted;
    private bool _isBeingDestroyed;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    public RectNode RectNode => Node as RectNode ?? throw new InvalidOperationException($"'{Node}' has no rectangle.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool IsAttached => _node is not null;

    /// <summary>Runs a routine at once up to its first yield. It ends when the component is disabled.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(steps, this);

    public void StopAllRoutines() => Routines.StopAllOf(this);

    public override void DestroyImmediately()
    {
        NotifyDestroyed();
        _node?.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on '{_node}'";

    /// <summary>Once, when the node is first active in the scene, even if the component is not enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the beginning of the frame after the component was first enabled.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after all updates, routines and animation.</summary>
    protected virtual void OnAfterUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that had its <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>A child was added, removed or moved among its siblings.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnSizeChanged() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationFocus(bool focused) { }

    protected virtual void OnApplicationQuit() { }

    /// <summary>Lets the engine's own components join their node before any hook runs.</summary>
    private protected virtual void Attached() { }

    internal void AttachTo(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second node.");
        _node = node;
        Attached();
        RefreshState();
    }

    internal void RefreshState()
    {
        if (_node is null)
            return;
        if (_node.IsActiveInHierarchy && !_isCreated && !_isBeingDestroyed)
        {
            _isCreated = true;
            Run(static self => self.OnCreate());
        }

        bool running = Enabled && _node.IsActiveInHierarchy && !_isBeingDestroyed;
        if (running == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = running;
        if (running)
        {
            Schedule.Add(this, _isStarted);
            Run(static self => self.OnEnable());
        }
        else
        {
            Schedule.Remove(this);
            StopAllRoutines();
            Run(static self => self.OnDisable());
        }
    }

    internal void NotifyStart()
    {
        if (_isStarted || !IsActiveAndEnabled)
            return;
        _isStarted = true;
        Schedule.Add(this, isStarted: true);
        Run(static self => self.OnStart());
    }

    internal void NotifyUpdate() => Run(static self => self.OnUpdate());

    internal void NotifyAfterUpdate() => Run(static self => self.OnAfterUpdate());

    internal void NotifyChildrenChanged() => RunIfActive(static self => self.OnChildrenChanged());

    internal void NotifySizeChanged() => RunIfActive(static self => self.OnSizeChanged());

    internal void NotifyPause(bool paused) => RunIfActive(self => self.OnApplicationPause(paused));

    internal void NotifyFocus(bool focused) => RunIfActive(self => self.OnApplicationFocus(focused));

    internal void NotifyQuit() => RunIfActive(static self => self.OnApplicationQuit());

    internal void NotifyDestroyed()
    {
        if (_isBeingDestroyed)
            return;
        _isBeingDestroyed = true;
        RefreshState();
        StopAllRoutines();
        if (_isCreated)
            Run(static self => self.OnDestroy());
        IsDestroyed = true;
    }

    private void RunIfActive(Action<Component> hook)
    {
        if (_isCreated && !_isBeingDestroyed && Node.IsActiveInHierarchy)
            Run(hook);
    }

    private void Run(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            LogConsole.Exception(exception);
        }
    }
}
