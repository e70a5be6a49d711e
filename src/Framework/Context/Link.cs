namespace Context;

/// <summary>An entry of a context: an object, or a class to create, registered under a type and an optional name.</summary>
public class Link : IDisposable
{
    public Link(object impl, Type? api = null, string? name = null)
    {
        Instance = impl;
        Type = impl as Type ?? impl.GetType();
        Api = api ?? Type;
        Name = name;
    }

    public string? Name { get; set; }

    /// <summary>The object; until a type link is initialized, its class.</summary>
    public object? Instance { get; set; }

    /// <summary>The implementation class.</summary>
    public Type? Type { get; set; }

    /// <summary>The type under which the link is resolved.</summary>
    public Type? Api { get; set; }

    public override string ToString() =>
        $"{base.ToString()} (Instance:{Instance}, Type:{Type}, Api:{Api}, Name:{Name})";

    public virtual void Dispose()
    {
        (Instance as Managers.Manager)?.EndLife();
        (Instance as IDisposable)?.Dispose();
        Instance = Type = Api = null;
        Name = null;
    }
}

/// <summary>A class that the context creates and registers under itself.</summary>
public sealed class Link<TImpl>(string? name = null) : Link(typeof(TImpl), null, name);

/// <summary>A class that the context creates and registers under <typeparamref name="TApi"/>.</summary>
public sealed class Link<TImpl, TApi>(string? name = null) : Link(typeof(TImpl), typeof(TApi), name)
    where TImpl : TApi;
