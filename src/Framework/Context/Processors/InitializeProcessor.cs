namespace MVC.Initializations;

/// <summary>Initializes the <see cref="IInitialize"/> objects of a context in link order.</summary>
public sealed class InitializeProcessor : IProcessor, IAsyncProcess, IDisposable
{
    private IInitialize[] _initializes = [];

    public void Initialize() { }

    public void Setup(Link[] links) => _initializes = [.. links.Select(link => link.Instance).OfType<IInitialize>()];

    public void Process(Link[] links)
    {
        foreach (var item in _initializes)
            item.InitializeObject();
    }

    public IEnumerable ProcessAsync(Link[] links)
    {
        foreach (var item in _initializes)
        foreach (object? step in item.InitializeObjectAsync())
            yield return step;
    }

    public void Dispose() => _initializes = [];
}
