namespace Core;

/// <summary>A view of one observable model that redraws when the model is assigned or changes, started or not.</summary>
public abstract class FastBehaviourWithModel<T> : BehaviourComponent, IBehaviourWithModel<T>, IModelSwapView<T>
    where T : Observable
{
    private T? _model;

    public T? Model
    {
        get => _model;
        set
        {
            if (CanShow)
            {
                ModelSwap.Swap(this, ref _model, value);
                return;
            }

            _model?.RemoveObserver(this);
            _model = value;
        }
    }

    private protected virtual bool CanShow => true;

    public void OnObjectChanged(Observable observable)
    {
        if ((observable as T ?? _model) is { } model)
            OnModelChanged(model);
    }

    /// <summary>Redraws the view.</summary>
    protected abstract void OnModelChanged(T model);

    /// <summary>Called with the new model while <see cref="Model"/> still holds the old one.</summary>
    protected virtual void OnApplyModel(T? model) { }

    /// <summary>Called after <see cref="OnApplyModel"/> when no model replaces the present one: drop what it showed.</summary>
    protected virtual void OnModelRemoved() { }

    protected sealed override void OnDestroy()
    {
        base.OnDestroy();
        Model = null;
    }

    void IModelSwapView<T>.ApplyModel(T? model) => OnApplyModel(model);

    void IModelSwapView<T>.RemoveModel() => OnModelRemoved();

    void IModelSwapView<T>.ShowModel(T model) => OnModelChanged(model);
}
