using MVC.Initializations;

namespace MVC.Applications;

/// <summary>The application's events for a context that runs without the engine; its owner raises them.</summary>
public class ApplicationBehaviour : IInitialize, IApplication
{
    public OneListener PAUSE { get; } = new();
    public OneListener RESUME { get; } = new();
    public OneListener START { get; } = new();
    public OneListener QUIT { get; } = new();
    public OneListener<bool> FOCUS { get; } = new();

    public virtual void Pause() => PAUSE.Invoke();

    public virtual void Resume() => RESUME.Invoke();

    public virtual void Start() => START.Invoke();

    public virtual void Quit() => QUIT.Invoke();

    public virtual void Focus(bool focused) => FOCUS.Invoke(focused);

    public override void Dispose() { }
}
