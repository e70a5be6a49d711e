/*
 * Holds one level's numbers without any logic or range checks. HP, MP and their maxima are floats
 * while the regeneration rates are doubles, so adding a rate to a pool needs an explicit cast.
 */
namespace Protocol.Classes.Info;

/// <summary>The fight statistics of a figure level.</summary>
public class StatsInfo
{
    public int Level;
    public double Armor;
    public float HP;
    public float MaxHP;
    public float MP;
    public float MaxMP;
    public double DamageMin;
    public double DamageMax;
    public double AttackRadius;
    public double MoveRadius;
    public double EvasionChance;
    public double HPregeneration;
    public double MPregeneration;
    public double MagicResistance;
    public double AttackSpeed;
    public double AttackAnimationLength;
    public double CriticalChance;
    public double CriticalDamage;
    public double MissileSpeed;
    public double MoveInitiative;
    public double MModifier;
    public double MagicPower;
}
