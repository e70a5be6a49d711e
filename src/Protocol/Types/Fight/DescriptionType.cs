namespace Protocol.Types;

/// <summary>Where a number in an ultimate's description comes from.</summary>
public enum DescriptionType
{
    None = 0,
    BuffValue = 1,
    EffectDuration = 2,
    FigureHP = 3,
    FigureDamage = 4,
    PercentFigureHP = 5,
    DamagePeriod = 6,
}
