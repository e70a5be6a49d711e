namespace Core;

/// <summary>A model that reports the number of its observers whenever it changes.</summary>
public class ObservableWithCount : Observable
{
    private readonly OneListener<int> _observersChanged = new();

    public OneListener<int> OBSERVERS_CHANGED => _observersChanged;

    protected override void OnObserversChanged(int count) => _observersChanged.Invoke(count);
}
