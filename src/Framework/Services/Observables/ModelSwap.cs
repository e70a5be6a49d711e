namespace Core;

/// <summary>A view that <see cref="ModelSwap"/> hands a new model to, in the order the swap gives.</summary>
public interface IModelSwapView<T> : IObserver
    where T : Observable
{
    /// <summary>With the new model, or none, while the old one is still held.</summary>
    void ApplyModel(T? model);

    /// <summary>After <see cref="ApplyModel"/>, when no model replaces the old one.</summary>
    void RemoveModel();

    /// <summary>With the new model once it is held and observed.</summary>
    void ShowModel(T model);
}

/// <summary>How a view takes a new model: it lets go of the old one, applies the new one and shows it.</summary>
public static class ModelSwap
{
    /// <summary>
    /// Stops <paramref name="view"/> observing the held model; applies the new model while the old one is still held,
    /// and tells the view after it when there is no new model; stores the new model and, when there is one, observes
    /// it and shows it. It makes no garbage, since lists swap their rows' models as they scroll.
    /// </summary>
    public static void Swap<T, TView>(TView view, ref T? held, T? value)
        where T : Observable
        where TView : IModelSwapView<T>
    {
        held?.RemoveObserver(view);
        view.ApplyModel(value);
        if (value is null)
            view.RemoveModel();
        held = value;
        if (value is null)
            return;

        value.AddObserver(view);
        view.ShowModel(value);
    }
}
