namespace Core;

/// <summary>Is told when a model that it observes has changed.</summary>
public interface IObserver
{
    void OnObjectChanged(Observable observable);
}

/// <summary>A model that can be observed.</summary>
public interface IObservable
{
    void SetChanged();
    void AddObserver(IObserver observer);
    void RemoveObserver(IObserver observer);
}
