namespace Fight;

/// <summary>A stat with modifiers. Adding or removing one changes the value only at the next <see cref="Calculate"/>.</summary>
public sealed class Buff(BuffType type, double baseValue) : SimpleBuff(type, baseValue)
{
    private readonly List<BuffInfo> _buffs = [];
    private double _calculatedValue = baseValue;
    private int _version;
    private int _calculatedVersion;

    public override double Value => _calculatedValue;

    public override int Count => _buffs.Count;

    /// <summary>Keeps the modifiers in the order they apply: by id, and by arrival among equal ids.</summary>
    public override void Add(BuffInfo buff)
    {
        _buffs.Insert(_buffs.FindLastIndex(other => other.ID <= buff.ID) + 1, buff);
        _version++;
    }

    public override void Remove(BuffInfo buff)
    {
        _buffs.Remove(buff);
        _version++;
    }

    public override void Set(double value)
    {
        base.Set(value);
        _calculatedValue = value;
    }

    public override void Calculate()
    {
        if (_version == _calculatedVersion)
            return;

        _calculatedVersion = _version;
        _calculatedValue = BaseValue;
        foreach (var buff in _buffs)
            buff.Calculate(ref _calculatedValue, BaseValue);
    }
}
