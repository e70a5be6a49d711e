namespace MVC.Initializations;

/// <summary>Installs the initialization processor, one pass after the configuration processor.</summary>
public sealed class InitializeExtension : IExtension
{
    public void Extend(IContext context)
    {
        context.Install(new InitializeProcessor());
        context.Injector.DescriptionProvider.MapAttribute<Initialize>();
    }
}
