namespace Game.Managers;

/// <summary>Recounts a badge whenever the player's items change, but only while something shows it.</summary>
public abstract class BubbleBaseProcessor : IDisposable
{
    [Inject]
    private CurrencyManager _currencyManager;

    private readonly SerialLifetime _alive = new();
    private readonly SerialLifetime _active = new();

    public BubbleModel Model { get; } = new();

    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                Subscribe();
            else
                _active.End();
        }
    }

    public void Init() => Model.OBSERVERS_CHANGED.Subscribe(_alive.Current, OnObserversChanged);

    public void Dispose()
    {
        _alive.End();
        IsActive = false;
    }

    protected abstract int Count();

    private void Subscribe()
    {
        _currencyManager.CHANGE_ITEMS.Subscribe(_active.Current, ChangeValue);
        ChangeValue();
    }

    private void ChangeValue()
    {
        Model.Value = Count();
        Model.SetChanged();
    }

    private void OnObserversChanged(int count) => IsActive = count > 0;
}
