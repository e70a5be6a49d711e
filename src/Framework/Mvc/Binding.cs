namespace MVC.Bindings;

/// <summary>Says that a property of one object follows a property of another.</summary>
public sealed record Chain(object From, string FromProperty, object To, string ToProperty);

/// <summary>A registry of property bindings, by source object and source property.</summary>
public sealed class Binding
{
    private readonly Dictionary<(object From, string Property), List<Chain>> _dictionary = [];

    public void Bind(object from, string fromProperty, object to, string toProperty) =>
        Insert(new Chain(from, fromProperty, to, toProperty));

    public void Insert(Chain chain)
    {
        var source = (chain.From, chain.FromProperty);
        if (!_dictionary.TryGetValue(source, out var chains))
            _dictionary[source] = chains = [];
        if (!chains.Exists(known => ReferenceEquals(known.To, chain.To) && known.ToProperty == chain.ToProperty))
            chains.Add(chain);
    }
}

/// <summary>Carries a changed property along its chains.</summary>
public interface IBinding
{
    void Update(object instance, string property);
}

/// <summary>The place where a context's bindings would come in; the game has none to install.</summary>
public sealed class BindingExtensions : IExtension
{
    public void Extend(IContext context) { }
}
