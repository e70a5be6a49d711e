namespace Fight;

/// <summary>The sound of a unit's attack, which the fight log names by number.</summary>
public enum SoundAttackType
{
    Sword = 1,
    Melee = 2,
    Bow = 3,
    Pike = 4,
    Magic = 5,
    Shot = 6,
    Fire = 7,
    Rope = 8,
}
