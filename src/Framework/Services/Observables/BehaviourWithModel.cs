namespace Core;

/// <summary>
/// A view of one observable model that redraws when the model is assigned or changes. A model assigned before the
/// component has started is shown when it starts.
/// </summary>
public abstract class BehaviourWithModel<T> : FastBehaviourWithModel<T>
    where T : Observable
{
    private bool _isStarted;

    private protected sealed override bool CanShow => _isStarted;

    protected override void OnStart()
    {
        base.OnStart();
        _isStarted = true;
        if (Model is { } waiting)
            Model = waiting;
    }
}
