namespace Core;

/// <summary>An observable model that reports how many observers it has whenever that changes.</summary>
public class ObservableWithCount : Observable
{
    public OneListener<int> OBSERVERS_CHANGED { get; } = new();

    protected override void OnObserversChanged(int count) => OBSERVERS_CHANGED.Invoke(count);
}
