namespace MVC;

/// <summary>Links the state dispatcher. Its class is not linked itself, so each interface gets an object of its own.</summary>
public sealed class StateExtensions : IExtension
{
    public void Extend(IContext context) =>
        context
            .Install(new Link<StateDispatcher, IStateDispatcher>("stateDispatcher"))
            .Install(new Link<StateDispatcher, IStateListener>("stateListener"));
}
