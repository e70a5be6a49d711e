namespace Core;

/// <summary>Is told when a model that it observes has changed.</summary>
public interface IObserver
{
    void OnObjectChanged(Observable observable);
}

/// <summary>The same single operation as <see cref="IObserver"/>, under its older name; no model is observed through it.</summary>
public interface Observer
{
    void OnObjectChanged(Observable observable);
}
