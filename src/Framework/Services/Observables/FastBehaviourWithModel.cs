namespace Core;

/// <summary>A view of one observable model that redraws when the model is assigned or changes, started or not.</summary>
public abstract class FastBehaviourWithModel<T> : BehaviourComponent, IBehaviourWithModel<T>, IObserver
    where T : Observable
{
    private T? _model;

    public T? Model
    {
        get => _model;
        set
        {
            _model?.RemoveObserver(this);
            if (!CanShow)
            {
                _model = value;
                return;
            }

            OnApplyModel(value);
            _model = value;
            if (value is null)
                return;

            value.AddObserver(this);
            OnModelChanged(value);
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

    protected sealed override void OnDestroy()
    {
        base.OnDestroy();
        Model = null;
    }
}
