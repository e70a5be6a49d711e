/*
 * Holds one listener per application event and raises it when the owner calls the matching public
 * method. Each call passes through a protected On method, where a subclass can add to the event or
 * hold it back.
 */
using MVC.Initializations;

namespace MVC.Applications;

/// <summary>The application's events for a context that runs without the engine; its owner raises them.</summary>
public class ApplicationBehaviour : IInitialize, IApplication
{
    private readonly OneListener _pauseListener = new();
    private readonly OneListener _resumeListener = new();
    private readonly OneListener _startListener = new();
    private readonly OneListener _quitListener = new();
    private readonly OneListener<bool> _focusListener = new();

    public OneListener PAUSE => _pauseListener;
    public OneListener RESUME => _resumeListener;
    public OneListener START => _startListener;
    public OneListener QUIT => _quitListener;
    public OneListener<bool> FOCUS => _focusListener;

    public virtual void Pause() => OnPauseEvent();

    public virtual void Resume() => OnResumeEvent();

    public virtual void Start() => OnStartEvent();

    public virtual void Quit() => OnQuitEvent();

    /// <summary>
    /// Gain and loss of focus share one event and differ in the argument, whereas pausing and
    /// resuming have an event each.
    /// </summary>
    public virtual void Focus(bool focused) => OnFocusEvent(focused);

    /// <summary>
    /// Leaves the listeners as they are, so events raised after disposal still reach their
    /// subscribers.
    /// </summary>
    public override void Dispose() { }

    /// <summary>
    /// An override that does not call the base keeps the event from PAUSE subscribers.
    /// </summary>
    protected virtual void OnPauseEvent() => _pauseListener.Invoke();

    protected virtual void OnResumeEvent() => _resumeListener.Invoke();

    protected virtual void OnStartEvent() => _startListener.Invoke();

    protected virtual void OnQuitEvent() => _quitListener.Invoke();

    protected virtual void OnFocusEvent(bool focused) => _focusListener.Invoke(focused);
}
