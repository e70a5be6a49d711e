namespace Game.Managers;

/// <summary>Recounts a badge whenever the player's items change, but only while something shows it.</summary>
public abstract class BubbleBaseProcessor : IDisposable
{
    private readonly SerialLifetime _alive = new();
    private bool _isActive;

    public BubbleModel Model { get; } = new();

    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive == value)
                return;

            _isActive = value;
            if (value)
                Subscribe();
            else
                UnSubscribe();
        }
    }

    public void Init() => Model.OBSERVERS_CHANGED.Subscribe(_alive.Current, OnObserversChanged);

    public void Dispose()
    {
        _alive.End();
        IsActive = false;
    }

    /// <summary>Starts to follow what the count depends on, and counts at once.</summary>
    protected abstract void Subscribe();

    protected abstract void UnSubscribe();

    public void ChangeValue(int value)
    {
        Model.Value = value;
        Model.SetChanged();
    }

    private void OnObserversChanged(int count) => IsActive = count > 0;
}
