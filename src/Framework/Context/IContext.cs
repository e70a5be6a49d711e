namespace Context;

/// <summary>A container in which long-lived objects are installed and from which they are resolved.</summary>
public interface IContext : IDisposable
{
    IContext? Parent { get; }
    IInjector Injector { get; }

    /// <summary>The object registered under <typeparamref name="T"/> here or in a parent, or null.</summary>
    T? Get<T>();
    object? Get(Type type);

    /// <summary>Installs extensions, processors and links, each given as an object or as a class.</summary>
    IContext Install(params object?[] objects);
}
