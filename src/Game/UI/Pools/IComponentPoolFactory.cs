namespace Game.UI.Pool;

/// <summary>Lends out copies of a template under a content node and takes them back for reuse.</summary>
public interface IComponentPoolFactory : IDisposable
{
    Node Content { get; }

    /// <summary>The templates that it makes its copies of.</summary>
    IReadOnlyList<Template> Prefabs { get; }

    int CountInstances { get; }

    T? Get<T>()
        where T : Component;

    T? Get<T>(int sublingIndex)
        where T : Component;

    /// <summary>Ignores a copy that this pool has not lent out.</summary>
    void Release<T>(T component)
        where T : Component;

    void ReleaseAllInstances();
}
