namespace Game.Managers;

/// <summary>Installs the mediator manager and the window table into the windows context.</summary>
public sealed class WindowsContextExtensions : IExtension
{
    public void Extend(IContext context) =>
        context.Install(typeof(WindowMediatorManager), typeof(WindowMediatorConfiguration));
}
