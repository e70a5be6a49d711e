namespace MVC.Mediator;

/// <summary>Gives a context one mediator context, under its interface and its class.</summary>
public sealed class MediatorExtension : IExtension
{
    public void Extend(IContext context) =>
        context.Install(new Link<MediatorContext, IMediatorContext>("mediatorContext"), new Link<MediatorContext>());
}
