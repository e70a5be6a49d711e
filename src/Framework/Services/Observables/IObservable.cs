namespace Core;

/// <summary>A model that can be observed.</summary>
public interface IObservable
{
    void SetChanged();
    void AddObserver(IObserver observer);
    void RemoveObserver(IObserver observer);
}
