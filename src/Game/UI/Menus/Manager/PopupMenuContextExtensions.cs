namespace Game.Managers;

/// <summary>Installs the mediator manager and the menu table into the menu context.</summary>
public sealed class PopupMenuContextExtensions : IExtension
{
    public void Extend(IContext context) =>
        context.Install(
            new Link<PopupMenuMediatorManager, IMenuMediatorManager>(),
            typeof(PopupMenuMediatorConfiguration)
        );
}
