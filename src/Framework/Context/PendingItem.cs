namespace Context;

/// <summary>Extensions and processors are installed as objects or as classes; these operations treat both alike.</summary>
internal static class PendingItem
{
    public static Type KeyOf(object item) => item as Type ?? item.GetType();

    public static void Register(object item, IInjector injector)
    {
        var mapping = injector.Map(KeyOf(item));
        if (item is Type)
            mapping.AsSingleton();
        else
            mapping.ToValue(item);
    }

    public static object? Resolve(object item, IInjector injector) => item is Type type ? injector.Get(type) : item;

    /// <summary>Empties the list first, so that a disposal that re-enters finds nothing left to do.</summary>
    public static void DisposeAll<T>(List<T> items)
    {
        var disposables = items.OfType<IDisposable>().ToArray();
        items.Clear();
        foreach (var item in disposables)
            item.Dispose();
    }
}
