using Engine;
using MVC.Applications;

namespace MVC.Engine;

/// <summary>Turns the engine's notifications into the events of <see cref="IApplication"/>.</summary>
public sealed class EngineApplicationBehaviour : Component, IApplication
{
    public OneListener PAUSE { get; } = new();
    public OneListener RESUME { get; } = new();
    public OneListener START { get; } = new();
    public OneListener QUIT { get; } = new();
    public OneListener<bool> FOCUS { get; } = new();

    /// <summary>Left to the start component, so that the listeners run before it disposes them.</summary>
    public void FireApplicationQuit() => QUIT.Invoke();

    protected override void OnStart() => START.Invoke();

    protected override void OnApplicationPause(bool paused) => (paused ? PAUSE : RESUME).Invoke();

    protected override void OnApplicationFocus(bool focused) => FOCUS.Invoke(focused);
}
