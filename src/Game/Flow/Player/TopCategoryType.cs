namespace Game.Managers;

/// <summary>Whose rating table is asked for.</summary>
public enum TopCategoryType
{
    Players,
    Clans,
}
