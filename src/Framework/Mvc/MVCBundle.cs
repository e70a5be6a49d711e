using MVC.Configurations;
using MVC.Initializations;
using MVC.Mediator;

namespace MVC;

/// <summary>Brings configuration, initialization and mediators to a context, in that order.</summary>
public sealed class MVCBundle : IExtension
{
    public void Extend(IContext context) =>
        context.Install(new ConfigurationProcessor(), new InitializeExtension(), new MediatorExtension());
}
