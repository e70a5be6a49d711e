/*
 * Keeps a change flag and a list of observers, and calls the observers when the flag is raised.
 * SetChanged sets the flag before it walks the list, so observers find IsChanged true; Commit
 * lowers it without telling anyone. Changes to the list report the new count to
 * OnObserversChanged, which does nothing here and is there for subclasses to override.
 */
namespace Core;

/// <summary>A model that views and logics watch. Its observers follow the rules of the listener lists.</summary>
public class Observable : IObservable
{
    private readonly ObserverList _observers = new();

    public bool IsChanged { get; set; }

    public virtual void SetChanged()
    {
        IsChanged = true;
        foreach (var observer in _observers.BeginPass())
            observer.OnObjectChanged(this);
    }

    public virtual void AddObserver(IObserver observer)
    {
        // The hook runs only if the count has moved, so an add that leaves the list as it was
        // reports nothing.
        int before = _observers.Count;
        _observers.Add(observer);
        if (_observers.Count != before)
            OnObserversChanged(_observers.Count);
    }

    public virtual void RemoveObserver(IObserver observer)
    {
        int before = _observers.Count;
        _observers.Remove(observer);
        if (_observers.Count != before)
            OnObserversChanged(_observers.Count);
    }

    public void Commit() => IsChanged = false;

    public void SetChangedAndCommit()
    {
        SetChanged();
        Commit();
    }

    /// <summary>Removes every observer.</summary>
    public void Clear()
    {
        _observers.RemoveAll();
        // Reported without a comparison, so clearing an empty list reports 0 as well.
        OnObserversChanged(0);
    }

    protected virtual void OnObserversChanged(int count) { }

    private sealed class ObserverList : BaseOneListener<IObserver>
    {
        /// <summary>
        /// Identity decides, so an observer's own Equals plays no part.
        /// </summary>
        private protected override bool Same(IObserver present, IObserver wanted) => ReferenceEquals(present, wanted);
    }
}
