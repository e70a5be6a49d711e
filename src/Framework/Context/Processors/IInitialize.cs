using System.Diagnostics.CodeAnalysis;

namespace MVC.Initializations;

/// <summary>
/// The base class, despite its name, of everything a context initializes. Overrides of <see cref="Initialize"/> call the
/// base first, which refuses any call that does not come from the framework.
/// </summary>
public abstract class IInitialize : IDisposable
{
    private readonly OneListener _initializeListener = new();
    private bool _initState;

    /// <summary>Fires when initialization completes, just before <see cref="Initialized"/> turns true.</summary>
    public OneListener INITIALIZE => _initializeListener;

    public virtual bool Initialized { get; private protected set; }

    public static implicit operator bool([NotNullWhen(true)] IInitialize? instance) => instance is not null;

    public virtual void Initialize()
    {
        if (!_initState)
            throw new InvalidOperationException("can't invoke method directly");
    }

    /// <summary>Initialization in steps. An override replaces the call of <see cref="Initialize"/> unless it makes it.</summary>
    public virtual IEnumerable InitializeAsync()
    {
        Initialize();
        yield return true;
    }

    public void InitializeObject()
    {
        _initState = true;
        Initialize();
        FinishInitialization();
    }

    public IEnumerable InitializeObjectAsync()
    {
        _initState = true;
        foreach (object? step in InitializeAsync())
            yield return step;
        FinishInitialization();
    }

    public abstract void Dispose();

    private void FinishInitialization()
    {
        INITIALIZE.Invoke();
        _initState = false;
        Initialized = true;
    }
}
