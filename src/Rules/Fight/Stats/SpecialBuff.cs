namespace Fight;

/// <summary>A status, such as a stun, that is on while more sources have added it than removed it.</summary>
public sealed class SpecialBuff(BuffType type, double baseValue) : SimpleBuff(type, baseValue)
{
    private int _count;

    public override int Count => _count;

    public override void Add(BuffInfo buff) => _count++;

    public override void Remove(BuffInfo buff) => _count = Math.Max(_count - 1, 0);

    public override void Set(double value)
    {
        base.Set(value);
        _count = (int)value;
    }
}
