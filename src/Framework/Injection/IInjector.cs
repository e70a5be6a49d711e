namespace Injection;

/// <summary>A dependency container: it maps types to providers and falls back on its parent.</summary>
public interface IInjector : IInject
{
    IInjector? Parent { get; }
    DescriptionProvider DescriptionProvider { get; }

    IMapping Map<T>();
    IMapping Map(Type type);
    void Unmap<T>();
    void Unmap(Type type);

    /// <summary>The object mapped under <typeparamref name="T"/>, or null: an unmapped type is no error.</summary>
    T? Get<T>();
    object? Get(Type type);

    IProvider? GetProvider(Type type);
    void MapProvider<T>(IProvider provider);
    void MapProvider(Type type, IProvider provider);
    void UnmapProvider<T>();
    void UnmapProvider(Type type);
}
