namespace MVC.HUD;

/// <summary>The context in which the mediators of the HUD panels are created.</summary>
public sealed class HUDContext(IContext parent) : SubContext(parent)
{
    public T? GetMediator<T>()
        where T : class => MediatorContext.Get<T>();

    public override void Dispose() => Inner.Dispose();
}
