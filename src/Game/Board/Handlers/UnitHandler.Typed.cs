namespace Game.Handlers;

/// <summary>A handler of one slot: it applies the slot's value when it subscribes, and then every value stored there.</summary>
public abstract class UnitHandler<T, TMetadata>(HandlerMetadata metadata, DataType slot) : UnitHandler
    where TMetadata : HandlerMetadata
{
    protected readonly TMetadata _info = (TMetadata)metadata;

    private ObjectModel? _model;
    private int _index;
    private readonly SerialLifetime _subscribed = new();

    protected int Id => Model.Id;

    /// <summary>Ends when the handler lets its model go.</summary>
    protected Lifetime WhileSubscribed => _subscribed.Current;

    private ObjectModel Model => _model ?? throw new InvalidOperationException($"{GetType().Name} has no model yet.");

    public override void Subscribe(ObjectModel model)
    {
        _model = model;
        _index = model.Subscribe(slot, this);
        OnSubscribe();
        ModelChanged(slot);
    }

    public override void Unsubscribe()
    {
        Model.Unsubscribe(slot, _index);
        _subscribed.End();
    }

    public sealed override void ModelChanged(DataType type) => Apply(GetData<T>(slot));

    protected virtual void OnSubscribe() { }

    protected abstract void Apply(T value);

    protected TValue GetData<TValue>(DataType type) => Model.GetData<TValue>(type);

    protected void SetData<TValue>(DataType type, TValue value) => Model.Set(type, value);
}
