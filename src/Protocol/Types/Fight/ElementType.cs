namespace Protocol.Types;

/// <summary>The families of figures, and the two effects that rounds and streaks bring.</summary>
public enum ElementType
{
    None = 0,
    Frost = 1,
    Power = 2,
    Magic = 3,
    Air = 4,
    Balance = 5,
    Fire = 6,
    Death = 7,
    Nature = 8,
    Mech = 9,
    Alh = 10,
    Anchent = 11,
    Might = 12,
    Luck = 13,
    Armageddon = 14,
    Strike = 15,
}
