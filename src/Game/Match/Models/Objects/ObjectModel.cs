namespace Game.Models;

/// <summary>
/// One object on a board: a unit, a hero or an effect. Commands and logics write its value slots, and the handlers of
/// its views follow them. A battle makes an effect in nearly every frame, so the board takes those that are gone and no
/// longer held for the next ones.
/// </summary>
public class ObjectModel(int id, ChessRecord record, bool isUnit)
{
    private const int InitialSubscribers = 8;

    private static readonly int SlotCount = Enum.GetValues<DataType>().Length;

    // Slots keep their holders when the object is used again; a bit tells which of them hold a value of this object.
    private readonly Slot?[] _valuesMap = new Slot?[SlotCount];
    private ulong _setSlots;

    // One list for all slots, made on first use: most objects belong to boards that nobody is watching, and a battle makes
    // an effect in nearly every frame, whose views follow a handful of slots.
    private List<(DataType Slot, UnitHandler? Handler)>? _subscribers;

    /// <summary>Unique on its board. A hero's is its player's id.</summary>
    public int Id { get; private set; } = id;

    public ChessRecord Record { get; private set; } = record;

    public string PrefabName { get; set; } = record.PrefabName;

    public bool IsUnit { get; } = isUnit;

    /// <summary>Held by a drag: it occupies no cell, cannot be picked, and survives the clearing of the field.</summary>
    public bool IsBusy { get; set; }

    public byte CardLevel { get; set; }

    public int RecordId => Record.ID;

    public int RecordKey => ChessRecord.GetID(Record.ID, Record.Level);

    public Vector3 Position
    {
        get => GetData<Vector3>(DataType.Position);
        set => Set(DataType.Position, value);
    }

    public bool IsAlive => GetData<Vector2>(DataType.Health).X > 0;

    /// <summary>How many running commands act on it; while any does, or a view follows it, it is not used again.</summary>
    internal int Holds { get; set; }

    internal bool IsFree =>
        Holds == 0 && _subscribers?.TrueForAll(static subscriber => subscriber.Handler is null) != false;

    public void Set<T>(DataType type, T value)
    {
        if (_valuesMap[(int)type] is Slot<T> slot)
            slot.Value = value;
        else
            _valuesMap[(int)type] = new Slot<T> { Value = value };

        _setSlots |= 1UL << (int)type;
        SetChanged(type);
    }

    /// <summary>A slot that was never set gives null for a reference type and fails for a value type.</summary>
    public T GetData<T>(DataType type) =>
        ((_setSlots >> (int)type & 1) == 0 ? null : _valuesMap[(int)type]) switch
        {
            Slot<T> slot => slot.Value,
            null when default(T) is not null => throw new InvalidOperationException($"{PrefabName} has no {type}."),
            var other => (T)other?.Boxed!,
        };

    /// <summary>Tells the slot's handlers about a value that was changed in place.</summary>
    public void SetChanged(DataType type)
    {
        var subscribers = _subscribers;
        for (var i = 0; i < subscribers?.Count; i++)
        {
            if (subscribers[i] is (var slot, { } handler) && slot == type)
                handler.ModelChanged(type);
        }
    }

    /// <returns>The handler's place, which <see cref="Unsubscribe"/> takes.</returns>
    public int Subscribe(DataType type, UnitHandler handler)
    {
        var subscribers = _subscribers ??= new(InitialSubscribers);
        var index = subscribers.FindIndex(static subscriber => subscriber.Handler is null);
        if (index < 0)
            subscribers.Add((type, handler));
        else
            subscribers[index] = (type, handler);
        return index < 0 ? subscribers.Count - 1 : index;
    }

    public void Unsubscribe(DataType type, int index)
    {
        if (_subscribers is { } subscribers && index < subscribers.Count && subscribers[index].Slot == type)
            subscribers[index] = (type, null);
    }

    /// <summary>Makes a free object another one, with no slot set.</summary>
    internal ObjectModel Renew(int id, ChessRecord record)
    {
        (Id, Record, PrefabName, IsBusy, CardLevel, _setSlots) = (id, record, record.PrefabName, false, 0, 0);
        _subscribers?.Clear();
        return this;
    }

    // Typed holders, so that the values written every frame are not boxed.
    private abstract class Slot
    {
        public abstract object? Boxed { get; }
    }

    private sealed class Slot<T> : Slot
    {
        public required T Value { get; set; }

        public override object? Boxed => Value;
    }
}
