using Engine;
using MVC.Applications;

namespace MVC.Engine;

/// <summary>Turns the engine's notifications into the events of <see cref="IApplication"/>.</summary>
public sealed class EngineApplicationBehaviour : Component, IApplication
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

    /// <summary>Left to the start component, so that the listeners run before it disposes them.</summary>
    public void FireApplicationQuit() => _quitListener.Invoke();

    protected override void OnStart() => _startListener.Invoke();

    protected override void OnApplicationPause(bool paused) => (paused ? _pauseListener : _resumeListener).Invoke();

    protected override void OnApplicationFocus(bool focused) => _focusListener.Invoke(focused);
}
