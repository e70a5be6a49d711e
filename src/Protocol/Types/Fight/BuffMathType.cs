namespace Protocol.Types;

/// <summary>How a buff changes a value.</summary>
public enum BuffMathType
{
    None = 0,
    Add = 1,
    Mult = 2,
    AddPercent = 3,
    MultPercent = 4,
}
