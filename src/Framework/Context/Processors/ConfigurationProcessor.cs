namespace MVC.Configurations;

/// <summary>Configures the configurable objects of a context in link order.</summary>
public sealed class ConfigurationProcessor : IProcessor, IAsyncProcess
{
    [Inject]
    private IContext _context;

    public void Initialize() { }

    public void Setup(Link[] links) { }

    public void Process(Link[] links)
    {
        foreach (var link in links)
            (link.Instance as IConfigurable)?.Config(_context);
    }

    public IEnumerable ProcessAsync(Link[] links)
    {
        foreach (var link in links)
        {
            if (link.Instance is IAsyncConfigurable stepwise)
            {
                foreach (object? step in stepwise.ConfigAsync(_context))
                    yield return step;
            }
            else if (link.Instance is IConfigurable configurable)
            {
                configurable.Config(_context);
                yield return true;
            }
        }
    }
}
