namespace Game.Managers;

/// <summary>Recounts a badge whenever the player's items change, but only while something shows it.</summary>
public abstract class BubbleBaseProcessor : IDisposable
{
    [Inject]
    private CurrencyManager _currencyManager;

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
                UnSubscribe();
        }
    }

    public void Init() => Model.OBSERVERS_CHANGED.Add(OnObserversChanged);

    public void Dispose()
    {
        Model.OBSERVERS_CHANGED.Remove(OnObserversChanged);
        IsActive = false;
    }

    protected abstract int Count();

    private void Subscribe()
    {
        _currencyManager.CHANGE_ITEMS.Add(ChangeValue);
        ChangeValue();
    }

    private void UnSubscribe() => _currencyManager.CHANGE_ITEMS.Remove(ChangeValue);

    private void ChangeValue()
    {
        Model.Value = Count();
        Model.SetChanged();
    }

    private void OnObserversChanged(int count) => IsActive = count > 0;
}
