namespace Core;

/// <summary>Is told when a model that it observes has changed.</summary>
public interface IObserver
{
    void OnObjectChanged(Observable observable);
}
