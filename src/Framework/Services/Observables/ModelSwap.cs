namespace Core;

/// <summary>How a view takes a new model: it lets go of the old one, applies the new one and shows it.</summary>
public static class ModelSwap
{
    /// <summary>
    /// Stops <paramref name="view"/> observing the held model; calls <paramref name="apply"/> with the new model
    /// while the old one is still held, and <paramref name="removed"/> after it when there is no new model; stores
    /// the new model and, when there is one, observes it and calls <paramref name="show"/>.
    /// </summary>
    public static void Swap<T>(IObserver view, ref T? held, T? value, Action<T?> apply, Action removed, Action<T> show)
        where T : Observable
    {
        held?.RemoveObserver(view);
        apply(value);
        if (value is null)
            removed();
        held = value;
        if (value is null)
            return;

        value.AddObserver(view);
        show(value);
    }
}
