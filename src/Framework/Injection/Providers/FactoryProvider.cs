/*
 * Creates an object, has the asking injector fill its members, then calls its marked
 * post-construction methods. Create is static because SingletonProvider shares it.
 */
namespace Injection;

/// <summary>Gives a new, injected object on every request.</summary>
public sealed class FactoryProvider(Type mapped, Type implementation, bool postConstructor = true)
    : Provider(mapped, Concrete(implementation))
{
    private readonly bool _postConstructor = postConstructor;

    /// <summary>Constructs through the marked constructor, else the one with the most parameters; fills no member.</summary>
    public static object Create(IInjector injector, Type type)
    {
        var description = injector.DescriptionProvider.GetProvider(type);
        // The loop only picks the first marked constructor, if there is one, and returns at once.
        foreach (var marked in description.GetByAttribute<Inject>(MemberKind.Constructor))
            return ((ConstructorDescription)marked).CreateInstance(type, injector);

        // Without a described constructor the runtime's activator is used, which also accepts a
        // non-public parameterless one.
        return description.DefaultConstructor?.CreateInstance(type, injector)
            ?? Activator.CreateInstance(type, nonPublic: true)
            ?? throw new InvalidOperationException($"{type} cannot be created");
    }

    public static void PostContructor(IInjector injector, object target, Type type) =>
        injector.DescriptionProvider.GetProvider(type).InvokeMarked<PostConstructor>(target, injector);

    public override object Apply(IInjector injector, Type type)
    {
        // Implementation is built, not the requested type: a request for an interface gives the
        // class mapped to it. After disposal this throws.
        object instance = Create(injector, Implementation);
        injector.Inject(instance);
        if (_postConstructor)
            PostContructor(injector, instance, Implementation);
        return instance;
    }
}
