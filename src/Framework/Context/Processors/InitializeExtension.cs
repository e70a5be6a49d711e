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

/// <summary>A mark that class descriptions collect for processors that look for it.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class Initialize : Attribute;
