/*
 * Pairs an amount with the arithmetic that applies it to a running value.
 */
using Protocol.Types;

namespace Protocol.Classes.Info;

/// <summary>A change to one statistic or state of a figure.</summary>
public record struct BuffInfo
{
    public int ID;
    public BuffType Type;
    public BuffMathType MathType;
    public double Value;

    public BuffInfo(int id, BuffType type, BuffMathType mathType, double value)
    {
        ID = id;
        Type = type;
        MathType = mathType;
        Value = value;
    }

    public BuffInfo(BuffType type) => Type = type;

    /// <summary>
    /// Changes the running value in place; an unlisted math type leaves it as it was. AddPercent
    /// takes its share from the base, not the running value: 120 with base 100 and Value 10 gives
    /// 130.
    /// </summary>
    public readonly void Calculate(ref double value, double baseValue) =>
        value = MathType switch
        {
            BuffMathType.Add => value + Value,
            BuffMathType.Mult => value * Value,
            BuffMathType.AddPercent => value + Value / 100 * baseValue,
            BuffMathType.MultPercent => value * (Value / 100 * baseValue),
            _ => value,
        };
}
