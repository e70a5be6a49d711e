namespace Game.UI;

/// <summary>A window view that redraws itself from an observable model, which it drops when it is switched off.</summary>
public abstract class BaseWindowViewWithModel<T> : BaseWindowView, IBehaviourWithModel<T>, IObserver
    where T : Observable
{
    public virtual T? Model
    {
        get;
        set
        {
            field?.RemoveObserver(this);
            OnApplyModel(value);
            field = value;
            if (value is null)
                return;

            value.AddObserver(this);
            OnModelChanged(value);
        }
    }

    public virtual void OnObjectChanged(Observable observable)
    {
        if (Model is { } model)
            OnModelChanged(model);
    }

    protected abstract void OnModelChanged(T model);

    /// <summary>Runs before a model, or none, replaces the present one.</summary>
    protected virtual void OnApplyModel(T? model) { }

    protected override void OnDisable()
    {
        base.OnDisable();
        Model = null;
    }
}
