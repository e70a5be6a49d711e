namespace Game.UI;

/// <summary>A window view that redraws itself from an observable model, which it drops when it is switched off.</summary>
public abstract class BaseWindowViewWithModel<T> : BaseWindowView, IBehaviourWithModel<T>, IModelSwapView<T>
    where T : Observable
{
    private T? _model;

    public virtual T? Model
    {
        get => _model;
        set => ModelSwap.Swap(this, ref _model, value);
    }

    public virtual void OnObjectChanged(Observable observable)
    {
        if (Model is { } model)
            OnModelChanged(model);
    }

    protected abstract void OnModelChanged(T model);

    /// <summary>Runs before a model, or none, replaces the present one.</summary>
    protected virtual void OnApplyModel(T? model) { }

    /// <summary>Runs after <see cref="OnApplyModel"/> when no model replaces the present one: drop what it showed.</summary>
    protected virtual void OnModelRemoved() { }

    protected override void OnDisable()
    {
        base.OnDisable();
        Model = null;
    }

    void IModelSwapView<T>.ApplyModel(T? model) => OnApplyModel(model);

    void IModelSwapView<T>.RemoveModel() => OnModelRemoved();

    void IModelSwapView<T>.ShowModel(T model) => OnModelChanged(model);
}
