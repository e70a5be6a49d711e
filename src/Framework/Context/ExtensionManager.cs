namespace Context;

/// <summary>Runs a context's extensions in passes, until a pass installs no further one.</summary>
internal sealed class ExtensionManager(IContext context) : IDisposable
{
    private readonly List<IExtension> _extensions = new(256);
    private readonly List<object> _rawList = new(256);

    public void Add(object extension) => _rawList.Add(extension);

    public void Initialize()
    {
        while (_rawList.Count > 0)
        {
            object[] pass = [.. _rawList];
            _rawList.Clear();
            InitializeExtensions(pass);
        }
    }

    public void Dispose() => PendingItem.DisposeAll(_extensions);

    private void InitializeExtensions(object[] pass)
    {
        foreach (object item in pass)
            PendingItem.Register(item, context.Injector);

        foreach (object item in pass)
        {
            object? resolved = PendingItem.Resolve(item, context.Injector);
            context.Injector.Unmap(PendingItem.KeyOf(item));
            if (resolved is IExtension extension && !_extensions.Contains(extension))
            {
                _extensions.Add(extension);
                extension.Extend(context);
            }
        }
    }
}
