namespace Injection;

/// <summary>Says how the object of one type is produced. Every operation replaces what the type was mapped to before.</summary>
public interface IMapping : IDisposable
{
    Type Type { get; }
    IProvider? Provider { get; }

    void ToFactory<T>();
    void ToFactory(Type type);
    void ToValue(object? value);
    void ToSingleton<T>(bool oneInstance = true);
    void ToSingleton(Type type, bool oneInstance = true);
    void ToProvider(IProvider provider);
    void AsSingleton();
    void AsFactory();
}
