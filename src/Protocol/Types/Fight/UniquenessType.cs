namespace Protocol.Types;

/// <summary>The price classes of figures.</summary>
public enum UniquenessType
{
    S1 = 1,
    S2 = 2,
    S3 = 3,
    S4 = 4,
    S5 = 5,
}
