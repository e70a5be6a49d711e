namespace Fight;

/// <summary>A stat that is just a number, such as health; the base of the stats that hold modifiers.</summary>
public class SimpleBuff(BuffType type, double baseValue)
{
    public BuffType Type { get; } = type;

    public double BaseValue { get; private set; } = baseValue;

    public virtual double Value => BaseValue;

    /// <summary>Several rules compare in single precision. The narrowing is named so that none does so by accident.</summary>
    public float AsFloat => (float)Value;

    public virtual int Count => 0;

    public virtual void Add(BuffInfo buff)
    {
        var value = BaseValue;
        buff.Calculate(ref value, BaseValue);
        BaseValue = value;
    }

    public virtual void Remove(BuffInfo buff) { }

    public virtual void Set(double value) => BaseValue = value;

    public virtual void Calculate() { }
}
